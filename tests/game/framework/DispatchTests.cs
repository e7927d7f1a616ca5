/*
 * Checks work put off to a later frame or moment, the saving of settings on quitting, and stored
 * times. The call tests collect what ran in a list and compare its order after stepping the world
 * or changing scene and time scale. The stored-time tests replace the wall clock with one they
 * advance by hand, so days pass without waiting.
 */
using static Bunting.Tests.Support.BlankScenes;

namespace Bunting.Tests.Game.Framework;

public sealed class DispatchTests
{
    [Fact]
    public void Queued_actions_run_next_frame_in_order_whoever_queued_them_and_whatever_one_throws() => Isolated.Run(() =>
    {
        using var world = AtHome();
        List<string> calls = [];
        Action once = () => calls.Add("once");
        // An action queued while the queue is being run waits for the next frame, so "later" is
        // missing after the first step.
        NextFrameCall.Add(() => NextFrameCall.Add(() => calls.Add("later")));
        NextFrameCall.Add(() => throw new FormatException("bad"));
        // The same delegate is passed twice and must run once. Two separate lambdas would not test
        // this, as they would be different delegates.
        NextFrameCall.AddOneTimeCall(once);
        NextFrameCall.AddOneTimeCall(once);
        // The thread number is read when the action runs and not when it is queued, so it shows
        // that the action ran on the thread that steps the world.
        var other = new Thread(() => NextFrameCall.Add(() => calls.Add($"thread {Environment.CurrentManagedThreadId}")));
        other.Start();
        // Waiting for the thread ensures that its action is queued before the step.
        other.Join();

        world.Step();
        Assert.Equal(["once", $"thread {Environment.CurrentManagedThreadId}"], calls);
        Assert.Contains("NextFrameCall FormatException - bad", Assert.Single(world.TakeFaults()));
        world.Step();
        Assert.Equal("later", calls[^1]);
    });

    [Fact]
    public void Delayed_calls_follow_their_clock_and_their_scene() => Isolated.Run(() =>
    {
        using var world = AtHome();
        List<string> calls = [];
        DelayedCallHandler.DelayedCall(() => calls.Add("real"), 3);
        DelayedCallHandler.DelayedCallScaled(() => calls.Add("scaled"), 3);
        // This call and the one made through Invoke belong to the scene they were made in, so
        // travelling to the garden drops them.
        DelayedCallHandler.DelayedCall(() => calls.Add("bound"), 3, undestroyable: false);
        DelayedCallHandler.Invoke(null, () => calls.Add("invoked"), 3);
        DelayedCallHandler.DelayedCall(() => calls.Add("stopped"), 1).Kill();

        world.Travel(Garden);
        // With scaled time standing still only the real-time call can come due. The scaled one
        // keeps what is left of its delay and fires once time moves again.
        Clock.TimeScale = 0;
        world.Run(3);
        Assert.Equal(["real"], calls);

        Clock.TimeScale = 1;
        DelayedCallHandler.InvokeRepeating(null, () => calls.Add("tick"), 2);
        world.Run(4);
        Assert.Equal(["real", "scaled", "tick", "tick"], calls);
    });

    [Fact]
    public void Quitting_saves_the_settings() => Isolated.Run(() =>
    {
        using var world = AtHome();
        Prefs.SetInt("unsaved", 1);
        Runtime.Shutdown();
        // Loading from the files again shows that the value was written at shutdown and was not
        // merely still in memory.
        Prefs.Load(Runtime.Platform.Files);
        Assert.True(Prefs.HasKey("unsaved"));
    });

    [Fact]
    public void A_stored_time_is_a_local_binary_date_and_passes_by_the_wall_clock() => Isolated.Run(() =>
    {
        var start = new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.Zero);
        var clock = new SteppedWallClock(start);
        using var world = new TestWorld(new PlatformInfo { WallClock = clock });
        Utils.SetCurrentTimeToPref("then");
        Assert.Equal(start.UtcDateTime, DateTime.FromBinary(long.Parse(Prefs.GetString("then"))).ToUniversalTime());

        // 47 hours fall just short of two days, and the 2 added below make 49, just past them.
        clock.Advance(TimeSpan.FromHours(47));
        Assert.False(Utils.HasTimePassed("then", days: 2));
        clock.Advance(TimeSpan.FromHours(2));
        Assert.True(Utils.HasTimePassed("then", days: 2));

        // A text that is no stored date yields the given default and does not throw.
        Prefs.SetString("then", "yesterday");
        Assert.False(Utils.HasTimePassed("then", days: 2, defVal: false));
    });

    [Fact]
    public void A_stored_time_later_than_now_counts_from_now() => Isolated.Run(() =>
    {
        var clock = new SteppedWallClock(new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.Zero));
        using var world = new TestWorld(new PlatformInfo { WallClock = clock });
        Utils.SetCurrentTimeToPref("then");

        // The clock is set back three years, and the next day comes by it.
        clock.Advance(TimeSpan.FromDays(-3 * 365));
        // The stored time now lies about three years ahead. Counted from there, two days would not
        // be over for years, so the 49 hours that follow suffice only if counting restarts at the
        // present.
        Assert.False(Utils.HasTimePassed("then", days: 2));
        clock.Advance(TimeSpan.FromHours(49));
        Assert.True(Utils.HasTimePassed("then", days: 2));
    });
}
