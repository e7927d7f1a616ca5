using System.Buffers.Binary;
using System.Diagnostics;

namespace Bunting.Tests.Desktop;

/// <summary>An X server of the test's own, with a real pointer to move and click.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 900;

    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualDisplay()
    {
        string[] options =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands on the game's window, which they name as %1.</summary>
    public void OnWindow(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name ^Bunting$ {commands}") { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The colour on the screen, from the top left. The server keeps its pixels at the end of a file.</summary>
    public Color ColorAt(int x, int y)
    {
        using var screen = File.OpenHandle(Path.Combine(folder.Path, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[sizeof(uint)];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - pixel.Length * ((Height - y) * Width - x));
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var stop = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            stop.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
