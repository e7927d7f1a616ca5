namespace QRV;

/// <summary>Small sums on interface rectangles.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the middle and leaves the rectangle where it is.</summary>
    public static void CenterPivot(this UiRect rt)
    {
        var middle = Anchor.Center.Point();
        var shift = MultiplyV2(middle - rt.Pivot, rt.SizeOffset, rt.Node.LocalScale);
        rt.Pivot = middle;
        rt.AnchoredPosition += shift;
    }

    public static Vec2 MultiplyV2(params Vec2[] items) => items.Aggregate(Vec2.One, (product, item) => product * item);
}
