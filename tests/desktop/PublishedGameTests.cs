/*
 * Publishes the desktop project to a temporary folder, starts the result from another working
 * directory on the virtual display, and waits until the screen is colourful enough to be the menu.
 * It then sends TERM and checks what is left behind: exit code 0, nothing on either output stream,
 * saved settings, and a log that tells of the missing sound.
 */
using System.Diagnostics;
using Bunting.Desktop;

namespace Bunting.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class PublishedGameTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    // Points of a grid over the screen that must show so many colours: the menu, not a bare screen or a window left dark.
    const int GridStep = 40;
    const int FewestColours = 24;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Fact]
    public async Task A_published_folder_runs_from_anywhere_with_its_content_quietly_and_closes_on_a_signal()
    {
        using var folder = new TempFolder();
        var (game, data, elsewhere) = (Path.Combine(folder.Path, "game"), Path.Combine(folder.Path, "data"), folder.Path);
        var noDevices = Path.Combine(folder.Path, "no-devices.conf");
        File.WriteAllText(noDevices, "");
        var project = Path.Combine(ContentFolder.Root, "../src/desktop");
        Assert.Equal(0, Run(new ProcessStartInfo("dotnet", ["publish", project, "-o", game, "-v", "quiet", "-nologo"])));

        var start = new ProcessStartInfo(Path.Combine(game, "Bunting"), ["--data", data])
        {
            WorkingDirectory = elsewhere,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A sound library that finds no device at all, which it would tell the terminal at length.
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = noDevices },
        };
        using var process = Process.Start(start)!;
        // Both streams are read from the start without waiting, so that neither pipe fills and
        // stalls the game while the test watches the screen.
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        // An exit ends the wait as well, so a game that dies early does not use up the whole three
        // minutes.
        var shown = SpinWait.SpinUntil(() => process.HasExited || ColoursOnScreen() >= FewestColours, Patience);

        Assert.Equal(0, Run(new ProcessStartInfo("kill", ["-TERM", $"{process.Id}"])));
        Assert.True(process.WaitForExit(Patience), "The game did not close on a signal.");
        Assert.True(shown && process.ExitCode == 0, $"Exit code {process.ExitCode}\n{await complaints}{await output}");
        Assert.Equal(("", ""), (await complaints, await output));
        Assert.True(File.Exists(Path.Combine(data, "settings.json")), "The game saved nothing on closing.");
        var log = File.ReadAllText(Path.Combine(data, LogFile.Name));
        Assert.Contains("info: Playing without sound", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// On the 1280 by 900 display this samples 32 by 22 points, 704 in all. Points closer to the
    /// right or lower edge than a whole grid step are left out.
    /// </summary>
    int ColoursOnScreen() =>
        (from x in Enumerable.Range(0, display.Screen.Width / GridStep)
         from y in Enumerable.Range(0, display.Screen.Height / GridStep)
         select display.ColorAt(x * GridStep, y * GridStep)).Distinct().Count();

    static int Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
