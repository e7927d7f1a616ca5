using Bunting.Game.Stories.Shared.Racing;
using Bunting.Tools.Players;
using Game.Stories.Childrens.Beach.Racing;
using Game.Stories.Childrens.Beach.Racing.Missions;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class ShipRacingBeachTests
{
    const float TopBotSpeed = 4;

    /// <summary>
    /// Three taps a second, steadily, as a small child manages, bring the child's yacht over the line sooner than a bot
    /// could that held its top speed all the way.
    /// </summary>
    [Fact]
    public void Three_taps_a_second_beat_the_other_yachts() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingBeach, out var play);
        play.PlayTo<RaceMission>();
        var child = Eyes.Find<VehiclesSpawner>()!.PlayerVehicle!;
        var field = Eyes.Find<RacingField>()!;
        var (start, distance) = (Clock.Time, field.finishPosition.X - child.Node.X);
        play.Repeat(40, () =>
        {
            var tapped = Clock.Time;
            play.Hand.Tap((640, 560));
            play.Hand.Wait(1 / 3.0 - (Clock.Time - tapped));
        }, until: () => Eyes.Mission is RaceEndMission);
        Assert.IsType<RaceEndMission>(Eyes.Mission);
        Assert.InRange(Clock.Time - start, 0, distance / TopBotSpeed);
        Assert.Equal(1, Eyes.Find<FinishLineCollisionDetector>()!.PlaceOf(child));
    });
}
