using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Field.CarRacing;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Picks a car it likes and a level it can see open, mostly the ringed one, turning the page when it sees none open on
/// this one, and starts the race. Back from a race, it leaves for the park.
/// </summary>
[Plays(Scenes.RacingLevelMenu, Scenes.FieldMap, Roams = true)]
sealed class RacingLevelMenuPlayer : Player
{
    const double Glance = 1.2;
    const string Open = "ui/buttons/blank_sky";
    const string Lock = "ui/lock";
    const string Ring = "ui/selection_ring";

    protected internal override void Act()
    {
        Hand.Wait(Glance);
        if (Plan.Played is [.., var last] && last is >= Scenes.RacingLevel1 and <= Scenes.RacingLevel10)
        {
            Hand.Tap(Eyes.Find<GoToSceneButton>(button => button.target == Scenes.FieldMap));
            return;
        }

        // A locked level wears a grey cover and a padlock over its sky-blue disc.
        var open = Eyes.FindAll<LevelButton>()
            .Select(level => (Level: level, Seen: Eyes.PicturesIn(level.Node)))
            .Where(level => level.Seen.Contains(Open) && !level.Seen.Contains(Lock) && Eyes.CanPress(level.Level))
            .ToList();
        if (open.Count == 0)
        {
            var arrows = Eyes.FindAll<Button>().FindAll(arrow => arrow.Node.Name is "left" or "right" && Eyes.CanPress(arrow));
            if (arrows.Count > 0)
                Hand.Tap(Pick(arrows));
            return;
        }

        var ringed = open.Find(level => level.Seen.Contains(Ring)).Level;
        Hand.Tap(ringed != null && Dice.NextDouble() < 0.75 ? ringed : Pick(open).Level);
        Hand.Tap(Pick(Eyes.FindAll<CarButton>().Where(Eyes.CanPress).ToList()));
        Hand.Wait(0.5);
        Hand.Tap(Eyes.Find<StartLevelButton>());
    }
}
