using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bunting.Tests.Support;

/// <summary>A graphics device of the test's own: OpenGL in a hidden window of SDL's offscreen driver, with no display.</summary>
sealed unsafe class OffscreenDevice : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface gl;

    public OffscreenDevice()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("Test", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        Assert.True(context is not null, SDL_GetError());
        gl = GRGlInterface.Create(name => SDL_GL_GetProcAddress(name));
        Device = GRContext.CreateGl(gl);
        Textures = GlTextures.Find(name => SDL_GL_GetProcAddress(name))!;
    }

    public GRContext Device { get; }

    /// <summary>What fills the atlas's pages.</summary>
    public GlTextures Textures { get; }

    /// <summary>The pixels that the renderer paints on a clear ground of that size, in RGBA order, from the top left.</summary>
    public byte[] Paint(FrameRenderer renderer, int width, int height, Action<Painter> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(Device, budgeted: true, info);
        surface.Canvas.Clear();
        renderer.Paint(surface.Canvas, height, paint);
        Device.Flush();
        var pixels = new byte[width * height * 4];
        fixed (byte* at = pixels)
            Assert.True(surface.ReadPixels(info, (IntPtr)at, info.RowBytes, 0, 0));
        return pixels;
    }

    public void Dispose()
    {
        Device.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
