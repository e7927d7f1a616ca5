namespace Bunting.Game.Foundation.Curves;

/// <summary>A path through anchor objects, which answers with the world point at a share of its length.</summary>
public sealed partial class BezierCurve : Component
{
    const int SamplesPerWalk = 10;
    const int MostWalks = 9;
    const float ShareTolerance = 0.000005f;

    public int version = 1;

    /// <summary>Samples for each unit of length when measuring.</summary>
    public float resolution = 5;

    [Copied] readonly List<BezierPoint> points = [];
    bool dirty = true;
    float length;

    public enum Axis { X, Y, Z }

    /// <summary>Whether the last anchor joins the first.</summary>
    public bool Close
    {
        get;
        set => (field, dirty) = (value, dirty || field != value);
    }

    public int PointCount => points.Count;

    public float Length
    {
        get
        {
            if (!dirty && length != 0)
                return length;
            (length, dirty) = (0, false);
            for (var i = 0; i < SegmentCount; i++)
                length += ApproximateLength(points[i], After(i), resolution);
            return length;
        }
    }

    int SegmentCount => Close ? points.Count : points.Count - 1;

    public BezierPoint this[int index] => points[index];

    public BezierPoint Last() => points[^1];

    public BezierPoint[] GetAnchorPoints() => [.. points];

    public int GetPointIndex(BezierPoint point) => points.IndexOf(point);

    public void SetDirty() => dirty = true;

    /// <summary>The world point at a share of the length; the curve's own position when there is no such point.</summary>
    public Vec2 GetPointAt(float t) => Locate(t) is var (p1, p2, local) ? GetPoint(p1, p2, local) : Node.Position;

    public Vec2 GetTangentAt(float t) => Locate(t) is var (p1, p2, local) ? GetTangent(p1, p2, local) : Vec2.Zero;

    protected override void Awake()
    {
        BezierCurveUpgrade.Upgrade(this);
        SetDirty();
    }

    BezierPoint After(int index) => points[(index + 1) % points.Count];

    (BezierPoint From, BezierPoint To, float T)? Locate(float t)
    {
        if (FindSegment(t) is not var (index, local))
        {
            Log.Error("BezierCurve couldn't find a point", this);
            return null;
        }
        var (p1, p2) = (points[index], After(index));
        if (p1 == null)
            Log.Error("p1 is null", this);
        if (p2 == null)
            Log.Error("p2 is null", this);
        return p1 == null || p2 == null ? null : (p1, p2, local);
    }

    (int Index, float T)? FindSegment(float t)
    {
        if (points.Count < 2 || float.IsNaN(t))
            return null;
        if (t <= 0)
            return (0, 0);
        for (var walk = 1; t < 1 && walk <= MostWalks; walk++)
        {
            if (Walk(t, walk * SamplesPerWalk) is { } found)
                return found;
        }

        // On a long curve even the finest walk falls a hair short of the measured length; that last hair is the end.
        return t >= 1 || Length > 0 ? (SegmentCount - 1, 1) : null;
    }

    (int Index, float T)? Walk(float t, int samples)
    {
        var start = 0f;
        for (var i = 0; i < SegmentCount; i++)
        {
            var share = ApproximateLength(points[i], After(i), samples) / Length;
            if (share > 0 && start + share > t - ShareTolerance)
                return (i, (t - start) / share);
            start += share;
        }
        return null;
    }
}
