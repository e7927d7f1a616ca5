using Bunting.Game.Stories.Shared.Racing;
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
        var seen = open.Where(Eyes.CanPress).ToList();
        if (ringed != null ? !Eyes.CanPress(ringed) : seen.Count == 0)
        {
            // The page that holds it lies to the side where its button has slid out of the window.
            var towards = ringed != null && Eyes.MiddleOf(ringed.Node).X > Screen.Size.X / 2 ? "right" : "left";
            Hand.Tap(Eyes.Find<Button>(arrow => arrow.Node.Name == towards && Eyes.CanPress(arrow)));
            return;
        }

        Hand.Tap(ringed != null && Dice.NextDouble() < 0.75 ? ringed : Pick(seen));
        Hand.Tap(Pick(Eyes.FindAll<CarButton>().Where(Eyes.CanPress).ToList()));
        Hand.Wait(0.5);
        Hand.Tap(Eyes.Find<StartLevelButton>());
    }
}
