using System.Diagnostics;
using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>The tiles in memory (on the graphics device when there is one), made on demand and dropped when unused.</summary>
/// <param name="makingPerFrame">
/// How long a frame may spend making tiles before pictures make do with the rasters that they had. By default a few
/// milliseconds on a device, and no limit in plain memory, where a picture is taken whole.
/// </param>
/// <param name="fitsAtRest">
/// Whether a large picture at rest gets a raster of just its size on screen. By default on a device, whose filtering and
/// memory it spares; in plain memory a picture is drawn from the raster of its scale step.
/// </param>
sealed class RasterCache(
    GRContext? device, RasterStore? store, GlTextures? gl = null, TimeSpan? makingPerFrame = null, bool? fitsAtRest = null)
    : IDisposable
{
    const int IdleFrames = 600;
    const int SweepInterval = 60;
    const long BudgetAtLogicalSize = 16 << 20;

    /// <summary>How much finer than the picture on screen a raster carried through a zoom may be.</summary>
    const float FinestCarried = 1.25f;

    static readonly TimeSpan MakingOnDevice = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<(Sprite Sprite, int Width, int Height), Raster> rasters = [];
    readonly Dictionary<Sprite, SKPicture> drawings = [];
    readonly Dictionary<Sprite, Raster> latest = [];
    readonly Dictionary<Sprite, Raster> earlier = [];
    readonly Dictionary<Sprite, Raster> carried = [];
    readonly SteadySizes steady = new();
    readonly List<Tile> tiles = [];
    readonly Stopwatch making = new();
    readonly TileAtlas? atlas = device is null || gl is null ? null : new TileAtlas(device, gl);
    readonly TimeSpan? makingLimit = makingPerFrame ?? (device is null ? null : MakingOnDevice);
    readonly bool fits = fitsAtRest ?? device is not null;
    long ownBytes;
    int frame;
    int lastGrownFrame;
    int lastRasterisedFrame;

    /// <summary>
    /// The memory that the tiles take: their own images, and the atlas's pages whole, as a page goes back only with the last
    /// of its tiles.
    /// </summary>
    public long Bytes => ownBytes + (atlas?.Bytes ?? 0);

    /// <summary>
    /// Whether the last frame drew some picture otherwise than it will when it stands still: from a raster that stood in for
    /// tiles not made yet, or scaled from another size while it settles.
    /// </summary>
    public bool IsUnfinished { get; private set; }

    /// <summary>How many tiles have been made, or read from the disk, since the cache was started.</summary>
    public int TilesMade { get; private set; }

    /// <summary>
    /// The raster to use for a sprite shown at that many device pixels to one of its own. A large one that may be fitted and
    /// has come to rest gets one of just its size on screen, which is sharper, smaller and drawn without filtering.
    /// </summary>
    public Raster RasterFor(Sprite sprite, Vec2 scale, float density, bool mayFit)
    {
        var size = ScaleSteps.SizeFor(sprite.PixelSize, scale, density);
        var (isLarge, isAtRest) = (mayFit && fits && Quality.Sharpness == 1 && Raster.NeedsGrid(size), false);
        if (isLarge)
        {
            var fitted = Raster.SizeToCover(sprite.PixelSize * scale);
            var hasSettled = steady.HasSettled(sprite, fitted);
            IsUnfinished |= !hasSettled;
            if (hasSettled && Raster.NeedsGrid(fitted))
                (size, isAtRest) = (fitted, true);
            else if (CarriedThrough(sprite, fitted) is { } kept)
                return Shown(kept);
        }
        else if (latest.TryGetValue(sprite, out var finer)
            && ScaleSteps.CanShrink(finer.Size, size, sprite.PixelSize, scale, density))
        {
            return Shown(finer);
        }

        if (!rasters.TryGetValue((sprite, size.Width, size.Height), out var raster))
        {
            if (StandInFor(sprite, size.Width) is { } older)
                return older;
            rasters[(sprite, size.Width, size.Height)] = raster = new Raster(sprite, size.Width, size.Height);
        }

        // A picture that came to rest carries its raster into the next zoom, and one that has outgrown it takes this.
        if (isAtRest || (isLarge && carried.ContainsKey(sprite)))
            carried[sprite] = raster;
        return Shown(raster);
    }

    /// <summary>The raster that the sprite was last drawn with, if it is still in memory.</summary>
    public Raster? LatestOf(Sprite sprite) => latest.GetValueOrDefault(sprite);

    /// <summary>Whether the tile is in memory, or this frame still has time to make it.</summary>
    public bool HasTimeFor(Raster raster, int index)
    {
        var hasTime = raster.Tiles[index] is not null || !IsOutOfTime;
        IsUnfinished |= !hasTime;
        return hasTime;
    }

    /// <summary>
    /// The raster that the sprite was shown with until the last frame, whose tiles can fill in for those of this one that
    /// are not made yet, if it is not much coarser.
    /// </summary>
    public Raster? EarlierOf(Raster raster) =>
        earlier.TryGetValue(raster.Sprite, out var older) && older != raster && CanStandIn(older, raster.Width) ? older : null;

    /// <summary>Gives back the pages of the atlas that the last frame left empty, now that it is drawn.</summary>
    public void BeginFrame()
    {
        atlas?.DropEmptied();
        IsUnfinished = false;
    }

    /// <summary>The tile, made if need be: on the page of the atlas given, if it has room.</summary>
    public Tile TileOf(Raster raster, int index, AtlasPage? near = null)
    {
        var tile = raster.Tiles[index] ??= Make(raster, index, near);
        tile.LastUsedFrame = raster.LastUsedFrame = frame;
        return tile;
    }

    public void EndFrame(float density)
    {
        var budget = (long)(BudgetAtLogicalSize * MathF.Max(1, density * density));
        if (Bytes > budget * 5 / 4 && frame == lastGrownFrame)
            Evict(budget, spareFrames: 0);
        else if (frame % SweepInterval == 0)
            Evict(budget, spareFrames: SweepInterval);

        if (frame - lastRasterisedFrame == IdleFrames)
            ForgetDrawings();

        making.Reset();
        frame++;
    }

    /// <summary>Ends a frame that drew only part of the screen, leaving the rest as the last whole frame drew it.</summary>
    public void EndPart() => making.Reset();

    public void Dispose()
    {
        Clear();
        atlas?.Dispose();
    }

    public void Clear()
    {
        tiles.ForEach(Drop);
        tiles.Clear();
        steady.Clear();

        // A raster that was never on screen has no tile to be dropped with.
        rasters.Clear();
        latest.Clear();
        earlier.Clear();
        carried.Clear();
        ForgetDrawings();
    }

    bool IsOutOfTime => makingLimit is { } limit && making.Elapsed > limit;

    Raster Shown(Raster raster)
    {
        if (latest.TryGetValue(raster.Sprite, out var shown) && shown != raster)
            earlier[raster.Sprite] = shown;
        return latest[raster.Sprite] = raster;
    }

    /// <summary>
    /// The raster that a large picture had when it last came to rest, scaled through a zoom while it is no more than twice
    /// as coarse as the picture on screen, or a little finer: a zoom would otherwise make the tiles of every scale step on
    /// its way, and those of all the backdrop's strips in the same frames. A raster much finer than the screen would draw
    /// several tiles where one would do.
    /// </summary>
    Raster? CarriedThrough(Sprite sprite, SKSizeI shown)
    {
        if (!carried.TryGetValue(sprite, out var kept))
            return null;
        if (kept.LastUsedFrame < frame - 1)
        {
            carried.Remove(sprite);
            return null;
        }
        return shown.Width <= 2 * kept.Width + 1 && kept.Width <= FinestCarried * shown.Width + 1 ? kept : null;
    }

    // A zoom takes every picture to its next step in the same frame. In a window they take turns, a few in each frame, and
    // the tiles of a large one come over a few frames too.
    Raster? StandInFor(Sprite sprite, int width)
    {
        var standIn = IsOutOfTime && latest.TryGetValue(sprite, out var older) && CanStandIn(older, width) ? older : null;
        IsUnfinished |= standIn is not null;
        return standIn;
    }

    // Shown until the last frame, and not much coarser.
    bool CanStandIn(Raster older, int width) => older.LastUsedFrame >= frame - 1 && width <= 2 * older.Width + 1;

    Tile Make(Raster raster, int index, AtlasPage? near)
    {
        making.Start();
        var area = raster.AreaOf(index);
        var entry = $"{raster.Width}x{raster.Height}-{raster.TileSize}-{index}";
        if (store is null || !TilePixels.TryUnpack(store.Read(raster.Sprite, entry), area, out var pixels))
        {
            var size = raster.Sprite.PixelSize;
            pixels = TilePixels.Render(DrawingOf(raster.Sprite), raster.Width / size.X, raster.Height / size.Y, area);
            store?.Write(raster.Sprite, entry, pixels.Pack());
            lastRasterisedFrame = frame;
        }

        var tile = pixels.IsEmpty ? new Tile(raster, index, pixels.Area, null) : Upload(raster, index, pixels, near);
        tiles.Add(tile);
        TilesMade++;
        if (tile.Page is null)
            ownBytes += tile.Bytes;
        lastGrownFrame = frame;
        making.Stop();
        return tile;
    }

    Tile Upload(Raster raster, int index, TilePixels pixels, AtlasPage? near)
    {
        // An opaque tile is drawn without blending, which a page of the atlas cannot be.
        var isOpaque = pixels.IsOpaque;
        if (!isOpaque && atlas?.Place(pixels.Area.Size, pixels.Rgba, near) is { } place)
            return new Tile(raster, index, pixels.Area, null, place);

        var image = pixels.ToImage(isOpaque);
        if (device is not null && image.ToTextureImage(device, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return new Tile(raster, index, pixels.Area, image, isOpaque: isOpaque);
    }

    SKPicture DrawingOf(Sprite sprite) =>
        drawings.TryGetValue(sprite, out var drawing) ? drawing : drawings[sprite] = LoadDrawing(sprite);

    // The drawing commands are kept on disk too, so that a new size in mid-game does not have to wake the parser.
    SKPicture LoadDrawing(Sprite sprite)
    {
        const string Entry = "drawing";
        if (sprite.Texture is { } texture)
            return SvgDrawing.Record(sprite, texture.Draw);

        if (sprite.IsMissing)
            return SvgDrawing.StandIn(sprite);

        if (store is not null && store.Read(sprite, Entry) is { Length: > 0 } saved && SKPicture.Deserialize(saved) is { } kept)
            return kept;

        if (SvgDrawing.Parse(sprite, out var problem) is not { } drawing)
        {
            Log.Error($"Picture \"{sprite.Name}\" {problem}");
            return SvgDrawing.StandIn(sprite);
        }

        if (store is not null)
        {
            using var data = drawing.Serialize();
            store.Write(sprite, Entry, data.ToArray());
        }

        return drawing;
    }

    /// <summary>
    /// Drops the long unused, and then, while over the budget, the least lately used outside the last few frames. A tile
    /// dropped from a page of the atlas that others still use gives back no memory yet, but makes room there for the next.
    /// </summary>
    void Evict(long budget, int spareFrames)
    {
        tiles.Sort(static (a, b) => b.LastUsedFrame - a.LastUsedFrame);
        while (tiles.Count > 0 && frame - tiles[^1].LastUsedFrame is var idle
            && (idle > IdleFrames || (idle > spareFrames && Bytes > budget)))
        {
            Drop(tiles[^1]);
            tiles.RemoveAt(tiles.Count - 1);
        }
    }

    void Drop(Tile tile)
    {
        var raster = tile.Owner;
        tile.Release(atlas);
        if (tile.Page is null)
            ownBytes -= tile.Bytes;
        raster.Tiles[tile.Index] = null;
        if (Array.TrueForAll(raster.Tiles, other => other is null))
        {
            rasters.Remove((raster.Sprite, raster.Width, raster.Height));
            if (latest.GetValueOrDefault(raster.Sprite) == raster)
                latest.Remove(raster.Sprite);
            if (earlier.GetValueOrDefault(raster.Sprite) == raster)
                earlier.Remove(raster.Sprite);
            if (carried.GetValueOrDefault(raster.Sprite) == raster)
                carried.Remove(raster.Sprite);
            if (drawings.Remove(raster.Sprite, out var drawing))
                drawing.Dispose();
        }
    }

    void ForgetDrawings()
    {
        foreach (var drawing in drawings.Values)
            drawing.Dispose();

        drawings.Clear();
    }
}
