namespace Bunting.Game.Metagame.Maps;

/// <summary>
/// Where a map's story buttons hang: along the top between the back button and the coins, and in a second row below the
/// first, which may reach on under the coins, when one row would make them too small, clear of the landmarks that the map keeps in sight. A place is planned for
/// every story that the map is meant for, so that a new story only takes the next one; the buttons are as large as lets
/// all of them fit. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class StoryRows : Component
{
    const float Largest = 156, Smallest = 76, Step = 2, FromTop = 10, Deepest = 240;

    /// <summary>The size below which a second row is taken rather than a smaller first one.</summary>
    const float Preferred = 96;

    /// <summary>
    /// How far a story button's hit area reaches beyond its picture: a little less than other buttons', so that seven of
    /// the least size fit in a row, and still more than a child's finger misses by.
    /// </summary>
    public const float Pad = 14;

    /// <summary>The coins, which are not pressed: the buttons' pictures keep off them, and a row below them may pass.</summary>
    static Rect Coins => Rect.FromCorners((1036, Screen.Height - 110), (Screen.Width, Screen.Height));

    /// <summary>How close to the right edge of the screen a picture may come, in a row below the coins.</summary>
    const float RightMargin = 10;

    /// <summary>The back button's hit area, which no story's may overlap.</summary>
    static Rect Back => Rect.FromCenter((SceneFrame.BackCorner.X, Screen.Height + SceneFrame.BackCorner.Y), (120, 120))
        .Inflated(ControlBuilders.HitPadding);

    /// <summary>Every story that the map is meant for, built or not.</summary>
    public required IReadOnlyList<Scenes> stories;

    /// <summary>What of the map no button's picture may cover, on the screen at the whole map's view.</summary>
    public required IReadOnlyList<Rect> landmarks;

    /// <summary>A button's picture on the screen, from its centre and size.</summary>
    public static Rect Picture(Vec2 centre, float size) => Rect.FromCenter(centre, (size, size));

    /// <summary>The area that takes a press on a button of that picture.</summary>
    public static Rect HitArea(Rect picture) => picture.Inflated(Pad);

    /// <summary>
    /// The size and centres of so many buttons, the first row's from the left, then the second's. One row is taken while
    /// it holds them all at the preferred size, and two rows before any button is smaller than that; only a map too full
    /// for two rows of that size has smaller ones.
    /// </summary>
    public (float Size, List<Vec2> Centres) Lay(int count)
    {
        foreach (var least in (float[])[Preferred, Smallest])
        {
            for (var rows = 1; rows <= 2; rows++)
            {
                for (var size = Largest; size >= least; size -= Step)
                {
                    // Rows of much the same length where the landmarks allow it, or else as many as each holds.
                    if ((TryLay(count, size, rows, (count + rows - 1) / rows) ?? TryLay(count, size, rows, count)) is { } centres)
                        return (size, centres);
                }
            }
        }
        throw new InvalidOperationException($"{count} story buttons do not fit above the map, even at {Smallest} pixels");
    }

    List<Vec2>? TryLay(int count, float size, int rows, int perRow)
    {
        // A pixel between neighbours' hit areas, which would otherwise only touch and, as drawn, overlap by a hair.
        var pitch = MathF.Max(size + 2 * Pad + 1, size * 1.25f);
        var centres = new List<Vec2>();
        for (var (row, top) = (0, Screen.Height - FromTop); centres.Count < count; (row, top) = (row + 1, top - size - 2 * Pad))
        {
            if (row == rows || Screen.Height - (top - size) > Deepest)
                return null;
            var rowEnds = Math.Min(count, centres.Count + perRow);
            foreach (var (left, right) in Spans(top - size, top))
            {
                var fits = right - left < size ? 0 : (int)((right - left - size) / pitch) + 1;
                var taken = Math.Min(fits, rowEnds - centres.Count);
                if (taken <= 0)
                    continue;

                // A group leans towards the middle of the screen as far as its span lets it.
                var width = (taken - 1) * pitch + size;
                var middle = Mathx.Clamp(Screen.Width / 2f, left + width / 2, right - width / 2);
                for (var i = 0; i < taken; i++)
                    centres.Add((middle - width / 2 + size / 2 + i * pitch, top - size / 2));
            }
        }
        return centres;
    }

    /// <summary>
    /// The stretches of a row right of the back button, and left of the coins where the row reaches down beside them, from
    /// left to right, that no picture between those heights may leave.
    /// </summary>
    IEnumerable<(float Left, float Right)> Spans(float bottom, float top)
    {
        var blocked = landmarks.Append(Coins).Where(box => box.Top > bottom && box.Bottom < top).OrderBy(box => box.Left);
        var (left, end) = (Back.Right + Pad + 1, Screen.Width - RightMargin);
        foreach (var box in blocked)
        {
            if (box.Left > left)
                yield return (left, MathF.Min(box.Left, end));
            left = MathF.Max(left, box.Right);
        }
        if (left < end)
            yield return (left, end);
    }
}
