/*
 * Once the map's mission is BeginMapMission, each Act pokes one pressable object not poked before,
 * and leaves the turn to MapPlayer when none is left.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Tools.Players.Metagame;

/// <summary>Plays the beach, the forest and the ship, where it first pokes at everything that answers a tap.</summary>
[Plays(Scenes.MapBeach, Scenes.CookingCake, Roams = true, From = Scenes.ChooseLocation)]
[Plays(Scenes.MapForest, Scenes.CookingCake, Roams = true, From = Scenes.ChooseLocation)]
[Plays(Scenes.ShipMap, Scenes.CookingCake, Roams = true, From = Scenes.ChooseLocation)]
public sealed class OutingPlayer : MapPlayer
{
    readonly HashSet<InteractiveObjectBase> poked = [];

    protected internal override void Act()
    {
        if (Eyes.Mission is not BeginMapMission)
            return;
        // Looked up anew each time, so an object that becomes pressable later is still poked,
        // ahead of the usual map play.
        if (Eyes.Find<InteractiveObjectBase>(thing => !poked.Contains(thing) && Eyes.CanPress(thing)) is not { } fresh)
        {
            base.Act();
            return;
        }

        // Noted before the tap and whatever its result, so no object is tried twice.
        poked.Add(fresh);
        Hand.Tap(fresh);
        Hand.Wait(1);
    }
}
