using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>Draws frames into the window whose OpenGL context is current.</summary>
public sealed class GlScreen : IDisposable
{
    const long ScratchBudget = 8 << 20;
    const int ScratchLifeMs = 1000;
    const int GlyphAtlasBytes = 1 << 20;

    readonly GRGlInterface gl;
    readonly GRContext device;
    readonly FrameRenderer renderer;
    readonly List<DrawnPixels> drawnParts = [];
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlScreen(GRGlInterface gl, GRContext device, string cacheFolder, GlTextures? textures)
    {
        (this.gl, this.device) = (gl, device);
        device.SetResourceCacheLimit(ScratchBudget);
        renderer = new FrameRenderer(device, cacheFolder, textures);
    }

    /// <summary>Starts drawing through the given OpenGL entry points, or answers null when they will not do.</summary>
    public static GlScreen? Open(Func<string, IntPtr> findFunction, string cacheFolder)
    {
        // Some loaders answer any name at all, and calling an EGL function on a context that is not EGL's crashes.
        var gl = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : findFunction(name));

        // Without the stencil, paths are not drawn by multisampling, which is slow and memory-hungry on software OpenGL.
        var options = new GRContextOptions { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = GlyphAtlasBytes };
        if (gl is not null && GRContext.CreateGl(gl, options) is { } device)
            return new GlScreen(gl, device, cacheFolder, GlTextures.Find(findFunction));
        gl?.Dispose();
        return null;
    }

    /// <summary>Draws the current frame at the window's size in pixels; the host then swaps the buffers.</summary>
    public void Draw(int width, int height)
    {
        if (SurfaceOf(width, height) is not { } drawn)
            return;
        renderer.Draw(drawn.Canvas, width, height);
        Finish();
    }

    /// <summary>
    /// Draws the current frame unless it looks just like the one on the screen, and answers the pixels drawn: none when it
    /// is alike, and otherwise the whole window or, when the host can show parts of it over the last frame, only the parts
    /// that changed. The host then shows those pixels; otherwise the window goes on showing the last frame.
    /// </summary>
    public IReadOnlyList<DrawnPixels> DrawIfChanged(int width, int height, bool overLastFrame)
    {
        drawnParts.Clear();
        if (SurfaceOf(width, height) is not { } surface)
            return drawnParts;
        var parts = renderer.DrawIfChanged(surface.Canvas, width, height, overLastFrame);
        if (parts.Count == 0)
            return drawnParts;
        Finish();

        // The surface lies on the window's framebuffer, whose rows count from the bottom.
        foreach (var part in parts)
            drawnParts.Add(new DrawnPixels(part.Left, height - part.Bottom, part.Width, part.Height));
        return drawnParts;
    }

    /// <summary>Has the next frame drawn: the window has lost what it showed.</summary>
    public void Invalidate() => renderer.Invalidate();

    /// <summary>
    /// Gives back the memory of every picture, and what the drawing library keeps for drawing them and their text; what is
    /// still wanted is made again when next drawn.
    /// </summary>
    public void ForgetPictures()
    {
        renderer.ForgetPictures();
        device.PurgeUnlockedResources(scratchResourcesOnly: false);
        SKGraphics.PurgeResourceCache();
        SKGraphics.PurgeFontCache();
    }

    public void Dispose()
    {
        renderer.Dispose();
        DropSurface();
        device.Dispose();
        gl.Dispose();
    }

    SKSurface? SurfaceOf(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            DropSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, 0, framebuffer);
            surface = SKSurface.Create(device, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            renderer.Invalidate();
        }
        return surface;
    }

    void Finish()
    {
        device.Flush();
        device.PurgeUnusedResources(ScratchLifeMs);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
