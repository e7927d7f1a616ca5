/*
 * Checks the chase of the thieving seagull, the catch of the hat and the bird's flights. Each test
 * opens the scene through OnDeck, and those that need the tapping under way first call AwaitPlay.
 * Some tests follow the scene's own bird, child and hat, held by Initialization, while the flight
 * tests add a seagull of their own and steer it directly.
 */
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;
using Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;
using QRV_Tutorials;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class SeagullAndHatTests
{
    static Seagull Thief => Initialization.SeagullWithAHat;

    [Fact]
    public void Only_taps_on_a_perch_count_and_the_last_perch_is_a_good_run_from_the_child() => Isolated.Run(() => OnDeck(play =>
    {
        var mission = AwaitPlay(play);
        // Stops one tap short of the win, so that the mission is still waiting when the last perch
        // is checked. With clickForWin at 5 the taps are 1 to 4.
        for (var tap = 1; tap < mission.clickForWin; tap++)
        {
            var left = Thief.CurrentIdlePlayPoint;
            Assert.True(play.Hand.Tap(Thief));
            // This tap comes while the bird is leaving its perch, so it must not raise the count.
            play.Hand.Tap(Thief);
            Assert.Equal(tap, mission.ClickCount);

            Assert.True(play.Hand.WaitUntil(() => Thief.IsClickable, seconds: 4));
            // With clickForWin at 5 the check is left out after tap 3 only: on that flight alone
            // the bird may land where it started.
            if (tap != mission.clickForWin - 2)
                Assert.NotSame(left, Thief.CurrentIdlePlayPoint);
        }

        Assert.Contains(Thief.CurrentIdlePlayPoint!, mission.finalMovementPoints);
        Assert.All(mission.finalMovementPoints, perch => Assert.InRange(perch.X - Initialization.BirthdayPlayer.Node.X, 4, 8));
    }));

    [Fact]
    public void The_hand_meets_the_hat_at_the_end_of_its_fall_and_the_share_is_paid_once() => Isolated.Run(() => OnDeck(play =>
    {
        var (child, hat) = (Initialization.BirthdayPlayer, Initialization.Hat);
        // NaN sorts below all numbers, so the range checks fail if OnTakeHat never fires.
        var (gap, fallLeft, worn) = (float.NaN, float.NaN, false);
        // Measured inside the event, because hand and hat have moved on by the time PlayScene
        // returns.
        child.OnTakeHat += () => (gap, fallLeft) =
            (Vec2.Distance(child.Character.SkeletonAnimation.BonePosition("Cup"), hat.Node.Position),
                hat.Node.Y - hat.DropDownPoint.Y);
        child.OnStayInSuperPose += () => worn = hat.Node.Parent == child.hatOnHeadPoint;

        play.PlayScene();

        Assert.InRange(gap, 0, 0.4f);
        Assert.InRange(fallLeft, 0, 0.1f);
        Assert.True(worn);
        Shares.AssertPaidOnce(Scenes.SeagullAndHat);

        play.SkipTo(Scenes.SeagullAndHat);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.SeagullAndHat);
    }));

    [Fact]
    public void An_idle_child_is_shown_the_seagull_on_every_perch() => Isolated.Run(() => OnDeck(play =>
    {
        AwaitPlay(play);
        for (var perch = 0; perch < 2; perch++)
        {
            Assert.True(play.Hand.WaitUntil(() => Eyes.Find<Finger>() != null));
            // The tap goes to where the finger points, not to the bird, so it sends the bird off
            // only if the finger points at it.
            play.Hand.Tap(Eyes.OnScreen(Eyes.Find<Finger>()!.Node.Position));

            Assert.Null(Eyes.Find<Finger>());
            Assert.False(Thief.IsClickable);
        }
    }));

    [Fact]
    public void A_new_flight_replaces_the_running_one_and_its_sound() => Isolated.Run(() => OnDeck(play =>
    {
        AwaitPlay(play);
        var seagull = new Node("Sky").AddSeagull();
        var (away, home) = (new Node("Away") { Position = (6, 3) }, new Node("Home") { Position = (-2, 1) });
        var landings = 0;
        seagull.OnSeagullIsIdleOnStartPlayPoint += () => landings++;

        seagull.MoveToStartPlayPoint(away, 4);
        play.Hand.Wait(1);
        seagull.MoveToStartPlayPoint(home, 1);
        // Outlasts what was left of the first flight, so a landing from it would make the count 2.
        play.Hand.Wait(5);

        Assert.Equal(
            (1, home.Position, SeagullState.Idle),
            (landings, seagull.Node.Position, seagull.seagullAnimator.CurrentState));
        Assert.DoesNotContain(
            Eyes.FindAll<AudioSource>(), source => source is { IsPlaying: true, Clip.Name: SoundNames.SeagullMovingLoop });
    }));

    [Fact]
    public void A_swooping_seagull_carries_off_what_lay_on_the_deck() => Isolated.Run(() => OnDeck(play =>
    {
        var seagull = new Node("Sky").AddSeagull(at: (-6, 3));
        var thing = new Node("Thing") { Position = (0, -2) }.Add(new CanTakeSeagullObject());
        var end = new Node("End") { Position = (7, 4) };

        seagull.MoveToEndPointAndTakeObject(end, 2, thing);
        // The two waits add up to 2.1 s around a flight of 2 s: nothing may be taken in the first
        // 0.9 s, and all must be done by the end.
        play.Hand.Wait(0.9);
        Assert.False(thing.IsTaken);
        play.Hand.Wait(1.2);

        Assert.True(thing.IsTaken && thing.Node.IsUnder(seagull.beakPointInFlyingState));
        Assert.Equal(end.Position, seagull.Node.Position);
    }));

    static void OnDeck(Action<Playthrough> test) => Visit.To(Scenes.SeagullAndHat, settleSeconds: 0, test);

    static PlayMission AwaitPlay(Playthrough play)
    {
        Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is PlayMission));
        // The mission is current before the bird can be played with, hence the further wait. The
        // cast below throws if another mission has taken over meanwhile.
        play.Hand.Wait(4);
        return (PlayMission)Eyes.Mission!;
    }
}
