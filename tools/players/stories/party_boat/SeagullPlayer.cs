using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Taps the seagull with the hat a moment after each landing.</summary>
[Plays(Scenes.SeagullAndHat, Scenes.ShipMap)]
sealed class SeagullPlayer : Player
{
    protected internal override void Act()
    {
        if (Eyes.Mission is not PlayMission || Initialization.SeagullWithAHat is not { IsClickable: true } seagull)
            return;
        Hand.Wait(1.5);
        Hand.Tap(seagull);
    }
}
