using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// Finds room for rectangles on a square page, in rows of about their height, and takes back the room of those let go.
/// </summary>
sealed class ShelfPacker(int size)
{
    // Heights are rounded up to this, so that pictures of nearly one height share a row.
    const int HeightStep = 8;

    readonly List<Shelf> shelves = [];
    int used;

    /// <summary>Whether nothing is placed.</summary>
    public bool IsEmpty => shelves.Count == 0;

    /// <summary>A free place of that size, or none when the page has no room for it.</summary>
    public SKRectI? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > size || height > size)
            return null;

        // The lowest row that is tall enough and not much taller, which wastes least.
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height + height / 4 + HeightStep
                && shelf.HasRoomFor(width) && (best is null || shelf.Height < best.Height))
            {
                best = shelf;
            }
        }

        var rowHeight = Math.Min(size, (height + HeightStep - 1) / HeightStep * HeightStep);
        if (best is null && used + rowHeight <= size)
        {
            shelves.Add(best = new Shelf(used, rowHeight, size));
            used += rowHeight;
        }

        return best?.Take(width, height);
    }

    /// <summary>Gives back a place that <see cref="Place"/> gave.</summary>
    public void Free(SKRectI place)
    {
        var shelf = shelves.Find(shelf => shelf.Top == place.Top)
            ?? throw new ArgumentException("The place was not given by this page.", nameof(place));
        shelf.Give(place.Left, place.Width);

        // Empty rows at the bottom of the page go back to it, to be cut again at any height.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            used -= shelves[^1].Height;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    sealed class Shelf(int top, int height, int width)
    {
        // Free runs of the row, left to right, never touching.
        readonly List<(int Left, int Width)> gaps = [(0, width)];

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => gaps is [(0, var all)] && all == width;

        public bool HasRoomFor(int wanted) => gaps.Exists(gap => gap.Width >= wanted);

        public SKRectI Take(int wanted, int tall)
        {
            var at = gaps.FindIndex(gap => gap.Width >= wanted);
            var (left, room) = gaps[at];
            if (room == wanted)
                gaps.RemoveAt(at);
            else
                gaps[at] = (left + wanted, room - wanted);
            return SKRectI.Create(left, top, wanted, tall);
        }

        public void Give(int left, int given)
        {
            var at = gaps.FindIndex(gap => gap.Left > left);
            if (at < 0)
                at = gaps.Count;
            gaps.Insert(at, (left, given));

            // Join it to the runs on either side that it touches.
            if (at + 1 < gaps.Count && gaps[at].Left + gaps[at].Width == gaps[at + 1].Left)
            {
                gaps[at] = (gaps[at].Left, gaps[at].Width + gaps[at + 1].Width);
                gaps.RemoveAt(at + 1);
            }
            if (at > 0 && gaps[at - 1].Left + gaps[at - 1].Width == gaps[at].Left)
            {
                gaps[at - 1] = (gaps[at - 1].Left, gaps[at - 1].Width + gaps[at].Width);
                gaps.RemoveAt(at);
            }
        }
    }
}
