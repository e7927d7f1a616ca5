using SDL;
using static SDL.SDL3;

namespace Bunting.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Bunting";
    const string IconPicture = "ui/app_icon";
    const int IconSize = 128;
    const int SmallestShare = 4;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GlScreen screen;
    readonly SubBufferCopy? partly;

    public GameWindow(string cacheFolder)
    {
        SDL_SetAppMetadata(Title, Runtime.Platform.Version, Runtime.Platform.Identifier);

        XErrors.Tolerate();

        // Looking for a Wayland display where the session has none only prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("a display", "none could be opened");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("OpenGL", SDL_GetError());
        screen = GlScreen.Open(name => SDL_GL_GetProcAddress(name), cacheFolder)
            ?? throw Failure("OpenGL", "its driver is too old");

        partly = SubBufferCopy.Find(window);
        SDL_SetWindowMinimumSize(window, Screen.Width / SmallestShare, Screen.Height / SmallestShare);
        ShowIcon(cacheFolder);
        WaitForDisplay(true);
        SDL_StartTextInput(window);
    }

    /// <summary>The size in the units of mouse events, which on a dense display are larger than its pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Whether frames are drawn and shown only where they changed.</summary>
    public bool ShowsParts => partly is not null;

    /// <summary>Whether showing a frame waits for the display's refresh.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Draw()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            screen.Draw(width, height);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Draws the game and shows it, unless it would look just as the frame on the screen does. Where the window can be shown
    /// a part of the back buffer, a frame that changed only in parts is drawn and shown only there.
    /// </summary>
    public void DrawIfChanged()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0)
            return;
        var drawn = screen.DrawIfChanged(width, height, overLastFrame: partly is not null);
        if (drawn.Count == 0)
            return;

        // A whole frame is swapped in as ever, which also has the driver size the buffers anew after a resize.
        if (partly is null || drawn[0] == new DrawnPixels(0, 0, width, height))
        {
            SDL_GL_SwapWindow(window);
            return;
        }
        foreach (var part in drawn)
            partly.Show(part);
    }

    /// <summary>Has the next frame drawn, as the window has lost what it showed.</summary>
    public void Invalidate() => screen.Invalidate();

    public void ForgetPictures() => screen.ForgetPictures();

    public void Dispose()
    {
        screen?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    NoWindowException Failure(string lacking, string? detail)
    {
        Dispose();
        return new NoWindowException(lacking, detail ?? "no reason given");
    }

    void ShowIcon(string cacheFolder)
    {
        var box = new Rect(0, 0, IconSize, IconSize);
        using var icon =
            Snapshot.Paint(IconSize, IconSize, painter => painter.DrawSprite(IconPicture, box, Color.White), cacheFolder);
        fixed (byte* pixels = icon.ToBytes())
        {
            var surface =
                SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
