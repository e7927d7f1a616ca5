using System.Buffers.Binary;
using System.Diagnostics;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Desktop;

/// <summary>An X server of the test's own, with a real pointer to move and click.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 900;

    readonly TempFolder folder = new();
    readonly XServer server;

    public VirtualDisplay() => server = new XServer(Width, Height, "-fbdir", folder.Path);

    public string Name => server.Display;

    /// <summary>Runs xdotool commands on the game's window, which they name as %1.</summary>
    public void OnWindow(string commands)
    {
        var start =
            new ProcessStartInfo("xdotool", $"search --name ^Bunting$ {commands}") { Environment = { ["DISPLAY"] = Name } };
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
        server.Dispose();
        folder.Dispose();
    }
}
