/*
 * Checks the water pistols scene, where a gallery of stars against the clock leads on to the
 * octopus. AtTheRail opens the scene with no settling time, so each test starts at the very
 * beginning. Tests of the octopus first let PlayTo win the gallery, while others spray by hand or
 * call the controllers directly. Two of them only compare or feed numbers, without playing.
 */
using Bunting.Tools.Players;
using Game.Stories.Childrens.Boat.WaterPistols.Missions;
using Game.Stories.Childrens.Boat.WaterPistols.Octopus;
using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Game.Stories.Childrens.Boat.WaterPistols.Stars;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class WaterPistolsTests
{
    /// <summary>
    /// In seconds. It must not be less than the time the game itself gives, or the loss would not
    /// have come yet and the wait after a win would prove nothing.
    /// </summary>
    const float GalleryLimit = 120;

    [Fact]
    public void A_gallery_lost_on_time_ends_in_try_again_and_stays_lost() => Isolated.Run(() => AtTheRail(play =>
    {
        var tasks = Eyes.Find<StarTaskManager>()!;
        play.Hand.Wait(GalleryLimit + 1);
        var panel = Eyes.Find<WellDone>()!;
        Assert.True(panel.IsShown);
        Assert.Equal("Try Again", panel.headerText.Text);

        // Drops that were in the air at the time-out land, and knock down the last wished-for stars.
        for (var star = 0; star < tasks.needScore; star++)
            tasks.CountStar(tasks.Index);
        // Time for a wrongly granted win to start the octopus mission.
        play.Hand.Wait(5);

        Assert.Null(Eyes.Find<OctopusMission>(mission => mission.IsRunning));
        Assert.Equal(0, Shares.Paid);
    }));

    [Fact]
    public void A_won_gallery_stops_its_clock_and_the_octopus_pays_the_share_once_a_birthday() => Isolated.Run(() => AtTheRail(play =>
    {
        play.PlayTo<OctopusMission>();
        // Longer than the whole gallery could have lasted, with nothing sprayed.
        play.Hand.Wait(GalleryLimit + 5);
        // A clock still running after the win would have brought up the panel by now.
        Assert.False(Eyes.Find<WellDone>()!.IsShown);

        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.WaterPistols);
        play.SkipTo(Scenes.WaterPistols);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.WaterPistols);
    }));

    [Fact]
    public void A_dive_is_neither_lost_to_a_feeling_nor_doubled() => Isolated.Run(() => AtTheRail(play =>
    {
        play.PlayTo<OctopusMission>();
        var octopus = Eyes.Find<OctopusController>()!;
        var rig = Eyes.Find<OctopusRigController>()!;
        var emotions = Eyes.Find<EmotionManager>()!;
        Assert.True(play.Hand.WaitUntil(() => rig.State == OctopusState.Idle));
        var facing = octopus.Facing;

        // The argument is a count of parts, and a dive falls due at each multiple of PartsPerDive.
        octopus.DirectionChange(OctopusController.PartsPerDive);
        Assert.True(play.Hand.WaitUntil(() => rig.State == OctopusState.Hide));
        // Both feelings come in mid-dive, and neither may take the rig out of Hide.
        emotions.Sad();
        emotions.Happy(1);
        Assert.Equal(OctopusState.Hide, rig.State);

        // Parts come so fast that the next dive is due while the octopus is still going down.
        Assert.True(play.Hand.WaitUntil(() => octopus.Node.Y < octopus.showPos.Y - 1));
        octopus.DirectionChange(2 * OctopusController.PartsPerDive);

        Assert.True(play.Hand.WaitUntil(() => !octopus.Diving, seconds: 6));
        // A second dive waiting its turn would start in this time and move the octopus off its
        // place.
        play.Hand.Wait(3);
        Assert.Equal((OctopusState.Idle, true), (rig.State, octopus.Node.Position == octopus.showPos));
        Assert.NotEqual(facing, octopus.Facing);
    }));

    [Fact]
    public void Spraying_the_sea_before_the_octopus_comes_fills_nothing() => Isolated.Run(() => AtTheRail(play =>
    {
        var target = Eyes.Find<OctopusTarget>()!;
        play.Hand.Wait(1);
        // The press is never released, so the three sweeps of 3 s each spray for 9 s right across
        // the place of the octopus.
        play.Hand.Press(Eyes.OnScreen((-8, -3)));
        foreach (var x in (float[])[8, -8, 8])
            play.Hand.MoveTo(Eyes.OnScreen((x, -3)), seconds: 3);

        Assert.Equal(0, target.FilledParts);
        Assert.Equal(OctopusState.Hide, Eyes.Find<OctopusRigController>()!.State);
    }));

    [Fact]
    public void Among_stars_that_are_not_wished_for_every_fourth_is() => Isolated.Run(() => AtTheRail(play =>
    {
        var stars = Eyes.Find<StarController>()!;
        var tasks = Eyes.Find<StarTaskManager>()!;
        // The next kind of star, wrapping round at the end: with 5 kinds and 4 wished for, it is
        // 0.
        var (wished, other) = (tasks.Index, (tasks.Index + 1) % tasks.starData.parametres.Count);

        // The first, wished for, starts the count afresh.
        int[] drawn = [wished, other, other, other, other, wished, other, other, other, other];
        // The others in places 2 to 4 go out as drawn, and the fourth, in place 5, becomes the
        // wished one. The wished one in place 6 starts the count again, so the next change is in
        // place 10.
        int[] sent = [wished, other, other, other, wished, wished, other, other, other, wished];

        // Requested remembers its count between calls, so the draws must pass through it once each
        // and in this order.
        Assert.Equal(sent, drawn.Select(stars.Requested));
    }));

    [Fact]
    public void A_drop_that_lands_late_still_hits_its_star_and_a_part_takes_several_drops() => Isolated.Run(() => AtTheRail(play =>
    {
        var stars = Eyes.Find<StarController>()!;
        var starRadius = stars.star.starSprite.Get<CircleCollider>()!.Radius;
        // How far a star moves while a drop is wet. starSpeed acts as the seconds of one crossing:
        // 20 units in 5 s with 0.1 s wet gives 0.4, which a radius of 0.5 allows, its limit being
        // 0.45.
        var travelled = stars.star.crossing / stars.starSpeed * Water.WetSeconds;
        Assert.InRange(travelled, 0, starRadius * 0.9f);

        var target = Eyes.Find<OctopusTarget>()!;
        // At least three points for each part: 8 parts need 24 or more.
        Assert.True(target.pointsToFillingAmfora >= 3 * target.PartNumbers, "every drop would fill a part");
    }));

    [Fact]
    public void Drops_left_in_the_air_by_one_visit_leave_the_next_its_whoosh() => Isolated.Run(() => AtTheRail(play =>
    {
        for (var visit = 0; visit < 2; visit++)
        {
            // Watched anew on each visit, so that the whoosh of the first cannot pass for that of
            // the second.
            var started = Clips.Watch();
            play.Hand.Wait(1);
            play.Hand.Press(Eyes.OnScreen((0, 2)));
            play.Hand.Wait(0.4);
            Assert.True(Eyes.Find<Aim>()!.Move);
            Assert.Contains(SoundNames.WaterFlight, started);
            // Leaves with the press still held and drops in flight, which is the state the second
            // round has to cope with.
            play.SkipTo(Scenes.WaterPistols);
        }
    }));

    static void AtTheRail(Action<Playthrough> test) => Visit.To(Scenes.WaterPistols, settleSeconds: 0, test);
}
