/*
 * Each turn waits two seconds, picks one of the two trail scenes, and taps the button whose target
 * is that scene.
 */
namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>Picks one of the two trails.</summary>
[Plays(Scenes.TreasureHuntMenu, Scenes.TreasureHuntBeach, Scenes.TreasureHuntJungle)]
sealed class TreasureHuntMenuPlayer : Player
{
    protected internal override void Act()
    {
        Hand.Wait(2);
        var trail = Pick([Scenes.TreasureHuntBeach, Scenes.TreasureHuntJungle]);
        Hand.Tap(Eyes.Find<GoToSceneButton>(button => button.target == trail));
    }
}
