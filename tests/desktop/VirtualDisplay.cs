using Bunting.Tools.Runs;

namespace Bunting.Tests.Desktop;

/// <summary>An X server of the test's own, with a real pointer to move and click.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 900;

    readonly TempFolder folder = new();
    readonly XServer server;

    public VirtualDisplay()
    {
        server = new XServer(Width, Height, "-fbdir", folder.Path);
        Screen = new XScreen(server.Display, Path.Combine(folder.Path, "Xvfb_screen0"), Width, Height);
    }

    public XScreen Screen { get; }

    public string Name => Screen.Display;

    /// <inheritdoc cref="XScreen.OnWindow"/>
    public void OnWindow(string commands) => Screen.OnWindow(commands);

    /// <inheritdoc cref="XScreen.ColorAt"/>
    public Color ColorAt(int x, int y) => Screen.ColorAt(x, y);

    /// <inheritdoc cref="XScreen.Pixels"/>
    public byte[] Pixels(int width, int height) => Screen.Pixels(width, height);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
