using Game.Scripts.Additions.UI;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Taps the seagull that carries the picture at the end of the progress bar, a moment after it has landed.</summary>
[Plays(Scenes.SeagullAndHat, Scenes.ShipMap)]
sealed class SeagullPlayer : Player
{
    const double SettleSeconds = 1.5;

    protected internal override void Act()
    {
        if (Eyes.Mission is not PlayMission || Eyes.Find<ProgressBar>() is not { } bar)
            return;
        var goal = Eyes.PicturesIn(bar.Node);
        if (Eyes.Find<Seagull>(gull => Eyes.PicturesIn(gull.Node).Intersect(goal).Any()) is not { } thief)
            return;

        // One that has stood still for a moment has landed, and listens.
        var perch = thief.Node.Position;
        Hand.Wait(SettleSeconds);
        if (thief != null && thief.Node.Position == perch)
            Hand.Tap(thief);
    }
}
