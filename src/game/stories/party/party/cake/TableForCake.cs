namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>The table at which the candles are blown out.</summary>
sealed class TableForCake : Component
{
    public required Node pointForCake;
    public float cakeScale = 0.3f;

    public void SetCakeOn(PlateForCake plate) => plate.Node.RestOn(pointForCake, cakeScale);
}
