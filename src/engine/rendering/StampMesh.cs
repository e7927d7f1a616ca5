using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// Quads cut from the stamp atlas, each in a colour of its own, gathered to be drawn in one go. Software OpenGL pays for
/// every draw, and a limb or a rope is dozens of stamps.
/// </summary>
sealed unsafe partial class StampMesh
{
    const int FirstQuads = 64;

    // Indices are 16 bits wide.
    const int MostQuads = ushort.MaxValue / 4;

    SKPoint[] positions = new SKPoint[4 * FirstQuads];
    SKPoint[] corners = new SKPoint[4 * FirstQuads];
    uint[] colors = new uint[4 * FirstQuads];
    ushort[] indices = IndicesFor(FirstQuads);
    int quads;

    public bool IsEmpty => quads == 0;

    public bool IsFull => quads == MostQuads;

    /// <summary>
    /// Adds the rectangle from (left, top) to (right, bottom) along the two axes from the origin, showing the source's
    /// corners in the same order.
    /// </summary>
    public void Add(Vec2 origin, Vec2 alongX, Vec2 alongY, SKRect place, SKRect source, SKColor color)
    {
        if (quads == positions.Length / 4)
            Grow();

        var at = 4 * quads++;
        positions[at] = (origin + alongX * place.Left + alongY * place.Top).ToSkia();
        positions[at + 1] = (origin + alongX * place.Right + alongY * place.Top).ToSkia();
        positions[at + 2] = (origin + alongX * place.Right + alongY * place.Bottom).ToSkia();
        positions[at + 3] = (origin + alongX * place.Left + alongY * place.Bottom).ToSkia();
        corners[at] = new SKPoint(source.Left, source.Top);
        corners[at + 1] = new SKPoint(source.Right, source.Top);
        corners[at + 2] = new SKPoint(source.Right, source.Bottom);
        corners[at + 3] = new SKPoint(source.Left, source.Bottom);
        colors.AsSpan(at, 4).Fill((uint)color);
    }

    /// <summary>Draws what was gathered with the paint, whose shader is the atlas, and starts afresh.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (quads == 0)
            return;

        fixed (SKPoint* at = positions, from = corners)
        fixed (uint* tint = colors)
        fixed (ushort* order = indices)
        {
            var mesh = MakeCopy(SKVertexMode.Triangles, 4 * quads, at, from, tint, 6 * quads, order);
            // The colours stand in for the paint's: each multiplies the stamp that it is given with.
            DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            Unref(mesh);
        }
        quads = 0;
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

    // SkiaSharp copies vertices only from arrays of their exact length, which would be garbage in every frame.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial IntPtr MakeCopy(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void Unref(IntPtr vertices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);
}
