using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using static SDL.SDL3;

namespace Bunting.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class BirthdayInTheWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    // Drawing every frame in software would take minutes; every third still shows each animation on its way.
    const int DrawEvery = 3;

    // Grid points across the window at which it is held against a picture drawn in memory.
    const int Columns = 32;
    const int Rows = 18;

    // OpenGL and the raster in memory smooth edges a little differently, by some 0.003; a scene drawn wrong differs by far more.
    const float MostDifference = 0.02f;

    [Fact]
    public async Task A_whole_birthday_plays_in_the_window_which_shows_each_scene_as_it_is_drawn_in_memory()
    {
        using var child = ChildProcess.Start(Celebrate, display.Screen);
        await child.Finish();
    }

    static void Celebrate(XScreen screen)
    {
        SDL_setenv_unsafe("DISPLAY", screen.Display, overwrite: 1);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var run = new GameRun(new RunOptions { Window = true });
        var window = run.Window!;
        window.IgnoreRefresh();
        run.Stepper = () => Assert.True(window.StepNow(Clock.Frame % DrawEvery == 0 ? window.Draw : null));
        screen.OnWindow("windowmove %1 0 0");

        List<Scenes> seen = [];
        run.Stepped += () =>
        {
            if (GameRun.IsFading || run.Scene == Scenes.InitScene || seen.LastOrDefault() == run.Scene)
                return;
            seen.Add(run.Scene);
            window.Draw();
            using var picture = Snapshot.Take();
            var difference = float.MaxValue;
            SpinWait.SpinUntil(() => (difference = Difference(screen, picture)) <= MostDifference, TimeSpan.FromSeconds(2));
            Assert.True(difference <= MostDifference, $"The window showed {run.Scene} unlike its picture, by {difference:0.000}");
        };

        var play = new Playthrough(run);
        play.Arrive();
        new Cycle(run, play, Location.Ship).Celebrate();
        Assert.Empty(play.Plan.Played.Except(seen));
    }

    // The mean of the largest difference in a channel, at points spread over the window.
    static float Difference(XScreen screen, Snapshot picture)
    {
        var points = from row in Enumerable.Range(0, Rows)
                     from column in Enumerable.Range(0, Columns)
                     select ((2 * column + 1) * Screen.Width / (2 * Columns), (2 * row + 1) * Screen.Height / (2 * Rows));
        return points.Average(point =>
        {
            var (shown, drawn) = (screen.ColorAt(point.Item1, point.Item2), picture.ColorAt(point.Item1, point.Item2));
            return Math.Max(Math.Abs(shown.R - drawn.R), Math.Max(Math.Abs(shown.G - drawn.G), Math.Abs(shown.B - drawn.B)));
        });
    }
}
