using System.Diagnostics;
using Bunting.Desktop;

namespace Bunting.Tests.Desktop;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--fast", 2, "usage: play")]
    [InlineData("--scene", 2, "usage: play")]
    [InlineData("--scene Moon", 2, "usage: play")]
    [InlineData("--phone --scene MainMenu", 1, "Bunting needs a display")]
    public void What_cannot_be_played_is_refused_in_a_line(string arguments, int exitCode, string lastLine)
    {
        using var data = new TempFolder();
        var game = Path.Combine(AppContext.BaseDirectory, "Bunting.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [game, "--data", data.Path, .. arguments.Split(' ')])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["DISPLAY"] = "" },
        })!;
        var complaint = process.StandardError.ReadToEnd().Trim().Split('\n');
        process.WaitForExit();

        Assert.Equal(exitCode, process.ExitCode);
        Assert.StartsWith(lastLine, complaint[^1]);
    }

    [Theory]
    [InlineData(1, 600, 600)]
    [InlineData(30, 600, 333)]
    [InlineData(200, 200, 50)]
    public void In_ten_seconds_frames_keep_their_rate_or_catch_up_by_a_few_steps(int drawMilliseconds, int steps, int drawn)
    {
        var (pacer, now, stepped, shown) = (new FramePacer(), TimeSpan.Zero, 0, 0);
        for (; now < TimeSpan.FromSeconds(10); stepped++)
        {
            var (sleep, draw) = pacer.Next(now);
            now += sleep + TimeSpan.FromMilliseconds(draw ? drawMilliseconds : 0);
            shown += draw ? 1 : 0;
        }
        Assert.Equal(steps, stepped, 4.0);
        Assert.Equal(drawn, shown, 4.0);
    }
}
