using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Field.CarRacing;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// A child at the pedals: holds the big forward one down for a few seconds at a time, lets go now and then, and backs up a
/// little when the car stops getting anywhere.
/// </summary>
[Plays(Scenes.RacingLevel1, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel2, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel3, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel4, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel5, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel6, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel7, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel8, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel9, Scenes.RacingLevelMenu)]
[Plays(Scenes.RacingLevel10, Scenes.RacingLevelMenu)]
sealed class RacingLevelPlayer : Player
{
    const double Look = 0.25;
    const double ShortestHold = 1.5;
    const double LongestHold = 6;
    const double StuckSeconds = 2;
    const double BackingSeconds = 1;
    const float Budge = 0.05f;

    protected internal override void Act()
    {
        // The pedals can be held from the countdown on; before it the children are still running to their cars.
        if (Eyes.Mission is not (MissionCountdown or MissionRace) || Eyes.Find<PlayerInput>() is not { } car)
            return;
        Hand.Wait(0.3 + Dice.NextDouble() * 0.6);
        if (!Hand.Press(Pedal(MoveDirection.Forward)))
            return;

        var (hold, still, lastX) = (ShortestHold + Dice.NextDouble() * (LongestHold - ShortestHold), 0.0, car.Node.X);
        for (var held = 0.0; held < hold && Eyes.Mission is MissionCountdown or MissionRace; held += Look)
        {
            Hand.Wait(Look);
            still = Eyes.Mission is MissionRace && MathF.Abs(car.Node.X - lastX) < Budge ? still + Look : 0;
            lastX = car.Node.X;
            if (still >= StuckSeconds)
            {
                Hand.Press(Pedal(MoveDirection.Backward));
                Hand.Wait(BackingSeconds);
                break;
            }
        }
        Hand.Release();
    }

    static ButtonCarController? Pedal(MoveDirection direction) =>
        Eyes.Find<ButtonCarController>(pedal => pedal.direction == direction);
}
