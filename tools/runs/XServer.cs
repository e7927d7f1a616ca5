using System.Diagnostics;

namespace Bunting.Tools.Runs;

/// <summary>An X server without a screen, on a display number that is free.</summary>
public sealed class XServer : IDisposable
{
    readonly Process server;

    public XServer(int width, int height, params string[] more)
    {
        string[] options =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, .. more]) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var stop = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            stop.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
