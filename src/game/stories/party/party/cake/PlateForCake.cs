using Game.Stories.CookingCake.Cakes;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>The plate on which the cake is carried in.</summary>
sealed class PlateForCake : Component
{
    public required Node pointForCake;
    public float cakeScale = 0.3f;

    public void SetCakeOn(Cake cake) => cake.Node.RestOn(pointForCake, cakeScale);
}
