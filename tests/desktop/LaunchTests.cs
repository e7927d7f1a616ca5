/*
 * Checks how the game refuses arguments it cannot play and how its frame pacer spends time. Launch
 * starts the built game as a process, with its data under a temporary folder, and returns the exit
 * code, the error lines and whether the data folder was made; the window tests call it too. The
 * pacer test starts no process: it adds up sleeps and drawing costs as a clock of its own.
 */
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
    [InlineData("--scene mainMENU", 1, "Bunting needs a display")]
    public void What_cannot_be_played_is_refused_in_a_line(string arguments, int exitCode, string lastLine)
    {
        // With DISPLAY empty the x11 driver has no display to open, so valid arguments end in exit
        // code 1 instead of a window.
        var (exit, complaint, madeData) = Launch(arguments, ("DISPLAY", ""));
        Assert.Equal(exitCode, exit);
        Assert.StartsWith(lastLine, complaint[^1]);
        // Wrong arguments are named on a line of their own, above the usage, before anything is made on the disk.
        Assert.Equal(exitCode == 1 ? 1 : 2, complaint.Length);
        Assert.Equal(exitCode == 1, madeData);
        if (arguments.StartsWith("--scene M", StringComparison.Ordinal))
            Assert.Contains("Moon\". The scenes are InitScene, MainMenu, Map,", complaint[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Starts the game with the given arguments and environment, and waits for its exit, what it wrote, and whether it made its
    /// data folder.
    /// </summary>
    public static (int ExitCode, string[] Complaint, bool MadeData) Launch(
        string arguments, params (string Name, string Value)[] environment)
    {
        using var folder = new TempFolder();
        var (game, data) = (Path.Combine(AppContext.BaseDirectory, "Bunting.dll"), Path.Combine(folder.Path, "saves"));
        var start = new ProcessStartInfo("dotnet", [game, "--data", data, .. arguments.Split(' ')])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Reading to the end comes before the wait, since a full pipe would block the game and the
        // wait would never return.
        var complaint = process.StandardError.ReadToEnd().Trim().Split('\n');
        process.WaitForExit();
        return (process.ExitCode, complaint, Directory.Exists(data));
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
            // At 30 ms a drawing, ten seconds hold 333 drawings while the steps stay at 60 a
            // second; at 200 ms only 50 fit, with 4 steps to each.
            now += sleep + TimeSpan.FromMilliseconds(draw ? drawMilliseconds : 0);
            shown += draw ? 1 : 0;
        }
        Assert.Equal(steps, stepped, 4.0);
        Assert.Equal(drawn, shown, 4.0);
    }
}
