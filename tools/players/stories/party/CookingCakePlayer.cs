namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Taps any card of the open tray. A cake that it cannot afford does nothing, so it tries another.</summary>
[Plays(Scenes.CookingCake, Scenes.CongratsCakePark, Scenes.CongratsCakeBeach, Scenes.CongratsCakeForest, Scenes.CongratsCakeShip)]
sealed class CookingCakePlayer : Player
{
    protected internal override void Act()
    {
        Hand.Wait(1);
        if (Eyes.Find<DesignPanel>() is { OpenTab: >= 0 } panel)
            Hand.Tap(Pick(panel.tabs[panel.OpenTab].Cards));
    }
}
