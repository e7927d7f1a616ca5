using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// Colour filters that multiply a picture by a tint, kept so that drawing does not make one per sprite and frame.
/// </summary>
sealed class TintFilters : IDisposable
{
    const int Capacity = 512;

    readonly Dictionary<uint, SKColorFilter> filters = [];

    public void Apply(SKPaint paint, SKColor tint)
    {
        var solid = tint.WithAlpha(byte.MaxValue);
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = solid == SKColors.White ? null : FilterFor(solid);
    }

    public void Dispose() => Clear();

    SKColorFilter FilterFor(SKColor tint)
    {
        if (filters.TryGetValue((uint)tint, out var filter))
            return filter;

        if (filters.Count == Capacity)
            Clear();

        return filters[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void Clear()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();

        filters.Clear();
    }
}
