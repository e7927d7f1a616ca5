using System.Numerics;
using System.Runtime.InteropServices;
using Bunting.Engine.Rendering.Art;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>Draws the game as it stands: each camera in order of depth, then the overlays, letterboxed.</summary>
sealed class FrameRenderer : IDisposable
{
    static readonly SKColor Bars = new(0x2a, 0x18, 0x21);

    readonly RasterStore? store;
    readonly RasterCache rasters;
    readonly Painter painter;
    readonly DrawList drawList = new();
    readonly List<Camera> cameras = [];
    readonly List<int> coversInFront = [];
    readonly Damage changed = new();
    FrameNotes shown = new(), next = new();
    bool drawsStraight = true;

    /// <summary>
    /// Draws with a graphics device, or in plain memory. Given a folder, it keeps its rasters there between runs.
    /// </summary>
    public FrameRenderer(
        GRContext? device = null,
        string? cacheFolder = null,
        GlTextures? gl = null,
        TimeSpan? makingPerFrame = null,
        bool? fitsAtRest = null)
    {
        store = cacheFolder is null ? null : new RasterStore(cacheFolder);
        rasters = new RasterCache(device, store, gl, makingPerFrame, fitsAtRest);
        painter = new Painter(rasters);
    }

    /// <summary>The memory taken by the rasterised pictures that it holds.</summary>
    public long RasterBytes => rasters.Bytes;

    /// <summary>How many tiles of pictures it has made since it was started.</summary>
    public int TilesMade => rasters.TilesMade;

    /// <summary>How many pieces of rasters the last frame drew.</summary>
    internal int ImagesDrawn => painter.ImagesDrawn;

    /// <summary>How many stamps of discs and lines the last frame drew.</summary>
    internal int StampsDrawn => painter.StampsDrawn;

    /// <summary>How many draws of pictures and stamps the last frame sent to the canvas.</summary>
    internal int DrawsMade => painter.DrawsMade;

    /// <summary>Draws one frame on a canvas of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Run(canvas, width, height, Pass.Whole);
        FindChanges(width, height);
        drawsStraight = !changed.IsEmpty;
        (shown, next) = (next, shown);
    }

    /// <summary>
    /// Draws one frame, unless it would show just what the frame drawn last shows, which can then stay on the screen. When
    /// what it draws is shown over the last frame (on a canvas that still holds it, or in a window shown only the parts
    /// drawn), only the parts that differ from it are drawn again.
    /// </summary>
    /// <returns>The rectangles of pixels drawn, from the top left: none when it did not draw.</returns>
    public IReadOnlyList<SKRectI> DrawIfChanged(SKCanvas canvas, int width, int height, bool overLastFrame = false)
    {
        // A frame that differs all over from the one before is mostly followed by more change, and then goes straight to
        // drawing. A picture still being made, or one about to be sharpened, looks different next time without anything
        // moving.
        if (!drawsStraight && !rasters.IsUnfinished)
        {
            Run(canvas, width, height, Pass.Rehearsal);
            FindChanges(width, height);
            if (changed.IsEmpty)
                return changed.Parts;
            if (overLastFrame && !IsMostOf(changed, width, height))
            {
                DrawParts(canvas, width, height);
                drawsStraight = false;
                (shown, next) = (next, shown);
                return changed.Parts;
            }
        }

        Run(canvas, width, height, Pass.Whole);
        FindChanges(width, height);
        drawsStraight = overLastFrame ? IsMostOf(changed, width, height) : !changed.IsEmpty;
        (shown, next) = (next, shown);
        changed.SetWhole(width, height);
        return changed.Parts;
    }

    /// <summary>Has the next frame drawn, whatever it shows: what is on the screen was lost, or is not the last frame.</summary>
    public void Invalidate() => drawsStraight = true;

    /// <summary>Finds the pixels that the frame noted last may show otherwise than the frame shown; all of them if unknown.</summary>
    void FindChanges(int width, int height)
    {
        if (next.CanTellChangesSince(shown, changed))
            changed.KeepWithin(width, height);
        else
            changed.SetWhole(width, height);
    }

    // Drawing parts of a frame costs a rehearsal as well, and a walk through the frame for each part, which is not worth it
    // for most of the screen.
    static bool IsMostOf(Damage changed, int width, int height) => 2 * changed.Area > (long)width * height;

    /// <summary>Draws the parts of the frame that changed, each in a pass of its own, as the rehearsal before noted it.</summary>
    void DrawParts(SKCanvas canvas, int width, int height)
    {
        rasters.BeginFrame();
        foreach (var part in changed.Parts)
            Run(canvas, width, height, Pass.Part, part);

        // Parts leave the rest of the screen as the last whole frame drew it, and so the cache counts them as no frame of
        // their own: what lies outside them is still on the screen, and is not dropped as unused.
        rasters.EndPart();
    }

    /// <summary>
    /// Sends one frame through the painter: in whole, noting each call; as a rehearsal, which only notes them; or drawing
    /// only the part given, unnoted.
    /// </summary>
    void Run(SKCanvas canvas, int width, int height, Pass pass, SKRectI part = default)
    {
        var (rehearsal, box) = (pass == Pass.Rehearsal, Letterbox.Fit(width, height));
        SortCameras();
        if (pass == Pass.Whole)
            rasters.BeginFrame();
        painter.Begin(canvas, box.Density);
        var background = cameras.Count > 0 ? cameras[0].Background.ToSkia().WithAlpha(byte.MaxValue) : Bars;
        if (pass != Pass.Part)
        {
            next.Clear();
            next.And(width).And(height).And(background).And(Quality.Level);
            painter.NoteInto(next, rehearsal);
        }

        var saved = canvas.Save();
        if (pass == Pass.Part)
        {
            canvas.ClipRect(part);
            painter.OnlyWithin = part;
        }
        if (box.Width < width || box.Height < height)
        {
            if (!rehearsal)
                canvas.Clear(Bars);
            canvas.ClipRect(SKRect.Create(box.Left, box.Top, box.Width, box.Height));
        }

        if (!rehearsal)
            canvas.Clear(background);
        foreach (var camera in cameras)
            DrawView(canvas, camera, camera.WorldToScreenMatrix * box.FromLogical);

        DrawView(canvas, null, box.FromLogical);
        painter.End();
        painter.NoteInto(null);
        painter.OnlyWithin = null;
        canvas.RestoreToCount(saved);
        cameras.Clear();
        drawList.Clear();
        if (pass == Pass.Whole)
            rasters.EndFrame(box.Density);
    }

    /// <summary>Draws something other than the game, in pixels from the bottom left of the canvas.</summary>
    public void Paint(SKCanvas canvas, int height, Action<Painter> paint)
    {
        rasters.BeginFrame();
        painter.Begin(canvas, 1);
        (painter.View, painter.Transform) = (new Matrix3x2(1, 0, 0, -1, 0, height), Matrix3x2.Identity);
        paint(painter);
        painter.End();
        rasters.EndFrame(1);
    }

    public void ForgetPictures()
    {
        rasters.Clear();
        Invalidate();
    }

    enum Pass
    {
        Whole,
        Rehearsal,
        Part,
    }

    public void Dispose()
    {
        painter.Dispose();
        rasters.Dispose();
        store?.Dispose();
    }

    void SortCameras()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var (camera, place) = (Camera.All[i], 0);
            while (place < cameras.Count && cameras[place].Depth <= camera.Depth)
                place++;

            cameras.Insert(place, camera);
        }
    }

    void DrawView(SKCanvas canvas, Camera? camera, Matrix3x2 view)
    {
        painter.View = view;
        drawList.Gather(camera);
        var renderers = drawList.Renderers;

        // What is hidden is left out only once it comes to drawing, so a rehearsal need not know.
        if (painter.IsRehearsal)
        {
            painter.ClearCovers();
            CollectionsMarshal.SetCount(coversInFront, renderers.Count);
            CollectionsMarshal.AsSpan(coversInFront).Clear();
        }
        else
        {
            GatherCovers(renderers);
        }
        var depth = canvas.SaveCount;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            try
            {
                painter.UseCovers(coversInFront[i]);
                DrawRenderer(renderer);
            }
            catch (Exception e)
            {
                Log.Exception(e, renderer);
                painter.End();
                canvas.RestoreToCount(depth);
            }
        }
    }

    /// <summary>
    /// Finds, from the front, what each renderer will have drawn over it with opaque pixels, which it leaves out: software
    /// drawing pays for every pixel, hidden or not.
    /// </summary>
    void GatherCovers(List<Renderer> renderers)
    {
        painter.ClearCovers();
        CollectionsMarshal.SetCount(coversInFront, renderers.Count);
        for (var i = renderers.Count - 1; i >= 0; i--)
        {
            coversInFront[i] = painter.CoverCount;
            if (renderers[i].Masking != Masking.None)
                continue;
            painter.Transform = Matrix3x2.Identity;
            renderers[i].Cover(painter);
        }
    }

    void DrawRenderer(Renderer renderer)
    {
        painter.Transform = Matrix3x2.Identity;
        if (renderer.Masking == Masking.None)
        {
            renderer.Draw(painter);
            return;
        }

        var bounds = renderer.Bounds;
        painter.PushLayer(bounds);
        renderer.Draw(painter);
        painter.Transform = Matrix3x2.Identity;
        painter.PushLayer(bounds, renderer.Masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
        foreach (var (mask, scope) in drawList.Masks)
        {
            if (mask.Reaches(renderer) && (scope is null || renderer.Node.IsUnder(scope)))
                mask.Draw(painter);
        }

        painter.PopLayer();
        painter.PopLayer();
    }
}
