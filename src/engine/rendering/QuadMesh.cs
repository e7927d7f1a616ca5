using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// Quads cut from one picture, each in a colour of its own, gathered to be drawn in one go. Software OpenGL pays for every
/// draw, a limb or a rope is dozens of stamps, and a figure is dozens of pieces from a few pages of the atlas.
/// </summary>
sealed unsafe partial class QuadMesh
{
    const int FirstQuads = 64;

    // Indices are 16 bits wide.
    const int MostQuads = ushort.MaxValue / 4;

    SKPoint[] positions = new SKPoint[4 * FirstQuads];
    SKPoint[] corners = new SKPoint[4 * FirstQuads];
    uint[] colors = new uint[4 * FirstQuads];
    ushort[] indices = IndicesFor(FirstQuads);
    int quads;
    SKImage? picture;
    SKSamplingOptions sampling;

    public bool IsEmpty => quads == 0;

    /// <summary>The picture that the quads gathered so far are cut from.</summary>
    public SKImage? Picture => quads == 0 ? null : picture;

    /// <summary>Whether a quad from that picture, sampled so, can join those gathered so far.</summary>
    public bool Takes(SKImage from, in SKSamplingOptions sampledSo) =>
        quads == 0 || (quads < MostQuads && from == picture && IsSame(sampledSo, sampling));

    /// <summary>
    /// Adds the rectangle from (left, top) to (right, bottom) along the two axes from the origin, showing the source's
    /// corners in the same order.
    /// </summary>
    public void Add(Vec2 origin, Vec2 alongX, Vec2 alongY, SKRect place, SKRect source, SKColor color)
    {
        var at = Next();
        positions[at] = (origin + alongX * place.Left + alongY * place.Top).ToSkia();
        positions[at + 1] = (origin + alongX * place.Right + alongY * place.Top).ToSkia();
        positions[at + 2] = (origin + alongX * place.Right + alongY * place.Bottom).ToSkia();
        positions[at + 3] = (origin + alongX * place.Left + alongY * place.Bottom).ToSkia();
        Finish(at, source, color);
    }

    /// <summary>Adds the rectangle as the matrix places it, showing the source's corners in the same order.</summary>
    public void Add(in SKMatrix matrix, SKRect place, SKRect source, SKColor color)
    {
        var at = Next();
        positions[at] = matrix.MapPoint(place.Left, place.Top);
        positions[at + 1] = matrix.MapPoint(place.Right, place.Top);
        positions[at + 2] = matrix.MapPoint(place.Right, place.Bottom);
        positions[at + 3] = matrix.MapPoint(place.Left, place.Bottom);
        Finish(at, source, color);
    }

    /// <summary>Names the picture that the next quads are cut from, which <see cref="Takes"/> must allow.</summary>
    public void Use(SKImage from, in SKSamplingOptions sampledSo)
    {
        Debug.Assert(Takes(from, sampledSo), "A mesh is cut from one picture.");
        (picture, sampling) = (from, sampledSo);
    }

    /// <summary>
    /// Draws what was gathered, in the canvas's present coordinates, with the paint's alpha and blending, and starts afresh.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (quads == 0 || picture is null)
            return;

        var chosen = sampling;
        var shader = MakeShader(picture.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &chosen, null);
        SetShader(paint.Handle, shader);
        UnrefShader(shader);
        fixed (SKPoint* at = positions, from = corners)
        fixed (uint* tint = colors)
        fixed (ushort* order = indices)
        {
            var mesh = MakeCopy(SKVertexMode.Triangles, 4 * quads, at, from, tint, 6 * quads, order);
            // The colours stand in for the paint's: each multiplies the picture that it is given with.
            DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            Unref(mesh);
        }
        SetShader(paint.Handle, IntPtr.Zero);
        (quads, picture) = (0, null);
    }

    static bool IsSame(in SKSamplingOptions a, in SKSamplingOptions b) =>
        a.Filter == b.Filter && a.Mipmap == b.Mipmap && a.UseCubic == b.UseCubic && a.MaxAniso == b.MaxAniso;

    int Next()
    {
        if (quads == positions.Length / 4)
            Grow();
        return 4 * quads++;
    }

    void Finish(int at, SKRect source, SKColor color)
    {
        corners[at] = new SKPoint(source.Left, source.Top);
        corners[at + 1] = new SKPoint(source.Right, source.Top);
        corners[at + 2] = new SKPoint(source.Right, source.Bottom);
        corners[at + 3] = new SKPoint(source.Left, source.Bottom);
        colors.AsSpan(at, 4).Fill((uint)color);
    }

    static ushort[] IndicesFor(int quads)
    {
        // Two triangles a quad, both turning the same way.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[6 * quads];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(4 * (i / 6) + corners[i % 6]);
        return indices;
    }

    void Grow()
    {
        var size = Math.Min(2 * quads, MostQuads);
        Array.Resize(ref positions, 4 * size);
        Array.Resize(ref corners, 4 * size);
        Array.Resize(ref colors, 4 * size);
        indices = IndicesFor(size);
    }

    // SkiaSharp copies vertices only from arrays of their exact length, which would be garbage in every frame; and a shader
    // made through it for each draw would be a finalised object too.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial IntPtr MakeCopy(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void Unref(IntPtr vertices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_image_make_shader")]
    private static partial IntPtr MakeShader(
        IntPtr image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* localMatrix);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(IntPtr paint, IntPtr shader);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(IntPtr shader);
}
