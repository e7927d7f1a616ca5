/*
 * Checks time texts, repeating calls and the stopwatch dial against exact moments of the test
 * clock. The two timed tests collect what happened, with its time, in the shared list of calls and
 * compare the whole list at the end, so an extra or missing call fails as well as a late one.
 */
using Additions.Extensions;
using Additions.Utils;

namespace Bunting.Tests.Game.Foundation;

public sealed class TimingHelperTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(59.6f, "00:59", "00:00:59")]
    [InlineData(3599.7f, "59:59", "00:59:59")]
    [InlineData(6005, "100:05", "01:40:05")]
    public void Clock_texts_never_read_sixty(float seconds, string minutes, string full) =>
        Assert.Equal((minutes, full),
            (seconds.SecondsToMinutesSecondsTimeStringFormat(), seconds.SecondsToFullTimeStringFormat()));

    [Fact]
    public void A_repeating_call_begins_after_one_interval_and_ends_for_good_with_its_host()
    {
        var counter = new Node("Host").Add(new ProgressCounter { target = 2 });
        counter.OnTargetReached += () => calls.Add($"{Clock.Time:0}");
        // Calls come at 3, 5 and 7 seconds: the delay of 1 plus an interval of 2, then each
        // interval. The target of 2 is met at 5 and reported again at 7.
        counter.RepeatingCall(1, 2, () => counter.AddProgress(1));
        world.Run(8);
        // Switching the host off ends the repetition, and switching it on again must not revive it
        // in the next eight seconds.
        counter.Node.SetActive(false);
        counter.Node.SetActive(true);
        world.Run(8);

        Assert.Equal(["5", "7"], calls);
    }

    [Fact]
    public void The_stopwatch_counts_a_step_for_each_turn_and_fade()
    {
        var (dial, number) = (new Node("Dial"), new Node("Number"));
        dial.Add(new UiRect());
        number.Add(new UiRect());
        var watch = dial.Add(new Stopwatch
        {
            number = number.Add(new Label()),
            progressImage = dial.Add(new Image { Fill = 0 }),
            arrowTransform = dial.AddChild("Arrow"),
        });
        watch.OnStepComplete += () => calls.Add($"{watch.number.Text} at {Clock.Time:0.0}");

        watch.Play();
        // A turn lasts 1 second and the fade after it 0.2, and the step is counted at the turn's
        // end. The fourth turn begins at 3.6, so stopping at 3.85 leaves the fill at 0.25 and the
        // arrow a quarter turn round, at 270.
        world.Run(3.85f);
        watch.Stop();
        world.Run(3);

        Assert.Equal(["1 at 1.0", "2 at 2.2", "3 at 3.4"], calls);
        Assert.Equal((0.25f, 1), (MathF.Round(watch.progressImage.Fill, 2), watch.progressImage.Color.A));
        Assert.Equal(270, watch.arrowTransform.Angle, 0.1f);
    }
}
