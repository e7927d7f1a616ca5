using Game.Stories.CookingCake;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Taps any card of the open panel. A cake that it cannot afford does nothing, so it tries another.</summary>
[Plays(Scenes.CookingCake, Scenes.CongratsCakePark, Scenes.CongratsCakeBeach, Scenes.CongratsCakeForest, Scenes.CongratsCakeShip)]
sealed class CookingCakePlayer : Player
{
    protected internal override void Act()
    {
        Hand.Wait(1);
        if (Eyes.Find<ICakePanel>(panel => panel is RetractableUiElement { IsShown: true }) is Component open)
            Hand.Tap(Pick(open.Node.GetAllInChildren<Button>()));
    }
}
