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

    /// <summary>The bytes of the pixels in the rectangle of that size at the top left, row by row.</summary>
    public byte[] Pixels(int width, int height)
    {
        using var screen = System.IO.File.OpenHandle(File, share: FileShare.ReadWrite);
        var (pixels, start) = (new byte[width * height * sizeof(uint)], RandomAccess.GetLength(screen) - sizeof(uint) * Height * Width);
        for (var y = 0; y < height; y++)
            RandomAccess.Read(screen, pixels.AsSpan(y * width * sizeof(uint), width * sizeof(uint)), start + sizeof(uint) * y * Width);
        return pixels;
    }
}
