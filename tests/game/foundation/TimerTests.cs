/*
 * Checks the countdown timer and the built stopwatch by running a test world for set times and
 * reading seconds, fill and completions. The constructor builds one timer for the class's timer
 * tests and counts its completions in a shared field. xUnit makes a new instance for each test, so
 * that count starts at zero.
 */
namespace Bunting.Tests.Game.Foundation;

public sealed class TimerTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Timer timer;
    int completions;

    public TimerTests() => timer = Canvas.CreateOverlay("Canvas").AddTimer().OnComplete(() => completions++);

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_runs_at_one_speed_however_often_it_is_started_and_resumes_where_it_stopped()
    {
        // The last start without arguments continues with 30 of 60 seconds. Three seconds later 27
        // remain, and 27 / 60 fills 0.45.
        timer.StartTimer(10).StartTimer(60, 30).StartTimer();
        world.Run(3);
        Assert.Equal(27, timer.Seconds, 0.1);
        Assert.Equal(0.45, timer.progressImage.Fill, 0.01);

        timer.StopTimer();
        world.Run(3);
        // The stopped seconds cost nothing, so three more leave 24 of 60. Reversed, the fill shows
        // the elapsed part, 1 - 0.4.
        timer.SetReverse(true).StartTimer();
        world.Run(3);
        Assert.Equal(0.6, timer.progressImage.Fill, 0.01);
    }

    [Fact]
    public void Once_it_has_run_out_added_time_does_not_start_it_again()
    {
        timer.StartTimer(1);
        world.Run(1.1f);
        timer.AddTime(5);
        world.Run(1.1f);
        // Neither the added time nor a start without arguments may revive the finished timer, so
        // the completion count stays at 1.
        timer.StartTimer();
        world.Run(2);
        Assert.Equal((1, 1f, 0f), (completions, timer.Seconds, timer.progressImage.Fill));
    }

    [Fact]
    public void A_held_timer_completes_only_after_time_was_added_and_used_up()
    {
        timer.StartTimer(10, 1).WaitAddTime();
        // Taking away more time than is left must not complete a timer that is held.
        timer.AddTime(-3);
        world.Run(3);
        Assert.Equal(0, completions);

        // The five added seconds are used in two runs: after 2 the timer still works, after 3 more
        // it completes.
        timer.AddTime(5);
        world.Run(2);
        Assert.True(timer.IsWork);
        world.Run(3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_built_stopwatch_counts_seconds_from_when_its_panel_is_in()
    {
        var stopwatch = Canvas.CreateOverlay("Stopwatch").AddStopwatch();
        // Play is attached before Show, so counting starts when the slide ends. That is why the
        // slide's length is added to the run.
        stopwatch.OnPanelOpened += stopwatch.Play;
        stopwatch.Show(Retractable.SlideSeconds);
        world.Run(Retractable.SlideSeconds + 10.1f);
        Assert.Equal((10, "10"), (stopwatch.CurrentTime, stopwatch.number.Text));
    }
}
