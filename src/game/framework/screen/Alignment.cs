/*
 * Places a node at an anchor in the camera's view plus an offset, with each axis handled on its
 * own. Axes turns the alignments into an origin and a unit; CalculatePosition leads from offsets
 * to a position, and CalculateOffsetForPosition leads back. The component applies this by itself
 * in either Awake or Start, so it does not follow later changes of the view.
 */
namespace QRV;

/// <summary>Places its object once, by the edges or the middle of the camera's view.</summary>
public sealed class Alignment : Component
{
    public bool awakeApply = true;

    /// <summary>Puts both axes in the relative mode.</summary>
    public bool relative;

    public vAlignment vAlign;
    public hAlignment hAlign;

    /// <summary>World units or, in the relative mode, a share of half the view.</summary>
    public float xOffset;

    /// <inheritdoc cref="xOffset"/>
    public float yOffset;

    public enum vAlignment { none, top, center, bottom, centerRelative }

    public enum hAlignment { none, left, center, right, centerRelative }

    public static Vec2 CalculatePosition(
        Vec2 current, Camera mainCamera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset)
    {
        var (origin, unit) = Axes(mainCamera, horizontal, vertical);
        var aligned = origin + unit * new Vec2(xOffset, yOffset);
        // An axis set to none keeps its present coordinate, whatever its offset.
        return new(horizontal == hAlignment.none ? current.X : aligned.X, vertical == vAlignment.none ? current.Y : aligned.Y);
    }

    public static Vec2 CalculateOffsetForPosition(Vec2 position, Camera mainCamera, hAlignment horizontal, vAlignment vertical)
    {
        var (origin, unit) = Axes(mainCamera, horizontal, vertical);
        var (x, y) = position - origin;
        // The inverse of CalculatePosition. An axis set to none yields 0, and so does a zero unit,
        // which a view without extent gives in the relative mode and which can't be divided by.
        return new(
            horizontal == hAlignment.none || unit.X == 0 ? 0 : x / unit.X,
            vertical == vAlignment.none || unit.Y == 0 ? 0 : y / unit.Y);
    }

    public void SetAlignment()
    {
        // The relative flag overrides both alignments, even none, but leaves the fields unchanged.
        var (horizontal, vertical) = relative ? (hAlignment.centerRelative, vAlignment.centerRelative) : (hAlign, vAlign);
        Node.Position = CalculatePosition(Node.Position, GetScreen.FindCamera(), horizontal, vertical, xOffset, yOffset);
    }

    /// <summary>Takes the object's present place as its offsets, in the relative mode.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        (xOffset, yOffset) = CalculateOffsetForPosition(Node.Position, GetScreen.FindCamera(), hAlign, vAlign);
    }

    protected override void Awake()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void Start()
    {
        // With awakeApply off, the fields may still be set between Awake and Start.
        if (!awakeApply)
            SetAlignment();
    }

    /// <summary>
    /// For a view 16 wide with the camera at x = 0, right gives origin 8 and unit 1, so an offset
    /// of -1 lands at 7. centerRelative gives origin 0 and unit 8, so an offset of 0.5 lands at 4.
    /// </summary>
    static (Vec2 Origin, Vec2 Unit) Axes(Camera camera, hAlignment horizontal, vAlignment vertical)
    {
        var half = camera.ViewSize / 2;
        // none and both centre modes share 0 here; telling none apart is left to the callers.
        var side = new Vec2(
            horizontal switch { hAlignment.left => -1, hAlignment.right => 1, _ => 0 },
            vertical switch { vAlignment.bottom => -1, vAlignment.top => 1, _ => 0 });
        var unit = new Vec2(
            horizontal == hAlignment.centerRelative ? half.X : 1,
            vertical == vAlignment.centerRelative ? half.Y : 1);
        return (camera.Node.Position + side * half, unit);
    }
}
