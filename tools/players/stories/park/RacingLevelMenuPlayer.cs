using Stories.Childrens.Field.CarRacing;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Picks a car it likes and a level it can see open, mostly the ringed one, turning the page when that is on the next,
/// and starts the race. Back from a race, it leaves for the park.
/// </summary>
[Plays(Scenes.RacingLevelMenu, Scenes.FieldMap, Roams = true)]
sealed class RacingLevelMenuPlayer : Player
{
    const double Glance = 1.2;

    protected internal override void Act()
    {
        Hand.Wait(Glance);
        if (Plan.Played is [.., var last] && last is >= Scenes.RacingLevel1 and <= Scenes.RacingLevel10)
        {
            Hand.Tap(Eyes.Find<GoToSceneButton>(button => button.target == Scenes.FieldMap));
            return;
        }

        var open = Eyes.FindAll<LevelButton>().Where(level => !level.IsLocked).ToList();
        var ringed = open.Find(level => level.IsSelected);
        if (ringed != null && !Eyes.CanPress(ringed))
        {
            Hand.Tap(Eyes.Find<Button>(arrow => arrow.Node.Name == "right" && Eyes.CanPress(arrow)));
            return;
        }

        var seen = open.Where(Eyes.CanPress).ToList();
        Expect(seen.Count > 0, "no open level can be pressed");
        Hand.Tap(ringed != null && Dice.NextDouble() < 0.75 ? ringed : Pick(seen));
        Hand.Tap(Pick(Eyes.FindAll<CarButton>().Where(Eyes.CanPress).ToList()));
        Hand.Wait(0.5);
        Hand.Tap(Eyes.Find<StartLevelButton>());
    }
}
