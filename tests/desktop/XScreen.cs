using System.Buffers.Binary;
using System.Diagnostics;

namespace Bunting.Tests.Desktop;

/// <summary>A virtual display as any process can reach it: by name, and by the file that holds its pixels.</summary>
public sealed record XScreen(string Display, string File, int Width, int Height)
{
    /// <summary>Runs xdotool commands on the game's window, which they name as %1.</summary>
    public void OnWindow(string commands)
    {
        var start =
            new ProcessStartInfo("xdotool", $"search --name ^Bunting$ {commands}") { Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The colour on the screen, from the top left. The pixels are at the end of the file.</summary>
    public Color ColorAt(int x, int y)
    {
        using var screen = System.IO.File.OpenHandle(File, share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[sizeof(uint)];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - pixel.Length * ((Height - y) * Width - x));
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }
}
