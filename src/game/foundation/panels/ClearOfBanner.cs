using QRV.ADS.Core;

namespace Bunting.Game.Foundation.Panels;

/// <summary>
/// Keeps a control out of the banner's band while a banner is shown, by sliding it up from a bottom banner or down from a top
/// one, and lets it back when the banner goes. Put it on a node that nothing else moves: wrap a sliding panel in a holder.
/// </summary>
public sealed class ClearOfBanner : BannerListener
{
    /// <summary>Screen pixels kept between the control and the banner, so that a finger meant for one misses the other.</summary>
    public const float Gap = 12;

    /// <summary>How much of the way to its place the control goes in a second.</summary>
    const float Pace = 10;

    /// <summary>Screen pixels from its place within which the control settles on it.</summary>
    const float Settle = 0.5f;

    /// <summary>
    /// Seconds from the control's coming while it jumps clear at once, for a banner that is there as a scene opens: one
    /// that comes or goes later is glided from, so that a child sees where the control went.
    /// </summary>
    const float Arriving = 1;

    Rect band;
    float shown, age;
    Vec2 applied;

    /// <summary>
    /// How far, in screen pixels with y up, a box must move to leave a band clear by <see cref="Gap"/>: up from a band in the
    /// lower half of the screen, down from one in the upper half, and not at all when they do not meet.
    /// </summary>
    public static float Shift(Rect box, Rect band)
    {
        if (band.IsEmpty || box.IsEmpty || !box.Overlaps(band.Inflated(Gap)))
            return 0;
        return band.Center.Y < Screen.Height / 2f ? band.Top + Gap - box.Bottom : band.Bottom - Gap - box.Top;
    }

    /// <summary>The banner's band in screen pixels with y up, from its size and the point of the screen it touches.</summary>
    public static Rect Band(Vec2 size, Vec2 anchor) =>
        new(anchor.X * (Screen.Width - size.X), anchor.Y * (Screen.Height - size.Y), size.X, size.Y);

    protected override void BannerUpdated(Vec2 sz, Vec2 anchor) => band = Band(sz, anchor);

    protected override void OnEnable()
    {
        base.OnEnable();
        age = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        band = default;
    }

    protected override void LateUpdate()
    {
        age += Clock.RealDeltaTime;
        if (band.IsEmpty && shown == 0)
            return;
        if (BoxOf(Node) is not { } box)
            return;
        var wanted = Shift(box.Moved((0, -shown)), band);
        shown = MathF.Abs(wanted - shown) < Settle || age < Arriving
            ? wanted
            : Mathx.Lerp(shown, wanted, Mathx.Clamp01(Pace * Clock.DeltaTime));
        MoveBy(ToParent(shown) - applied);
    }

    Vec2 ToParent(float pixels)
    {
        Func<Vec2, Vec2> toWorld = Node.GetInParents<Canvas>() is { } canvas ? canvas.ScreenToWorld : Camera.Main.ScreenToWorld;
        var (from, to) = (toWorld(Vec2.Zero), toWorld((0, pixels)));
        return Node.Parent is { } parent ? parent.ToLocal(to) - parent.ToLocal(from) : to - from;
    }

    void MoveBy(Vec2 local)
    {
        if (Node.Get<UiRect>() is { } rect)
            rect.AnchoredPosition += local;
        else
            Node.LocalPosition += local;
        applied += local;
    }

    /// <summary>What the node shows on screen: its own rectangle or picture, or else everything shown below it.</summary>
    static Rect? BoxOf(Node node)
    {
        if (!node.IsActive)
            return null;
        if (node.Get<UiRect>() is { Size: { X: > 0, Y: > 0 } } rect)
            return rect.ScreenBounds;
        if (node.Get<Renderer>() is { Enabled: true } picture && Camera.Main is { } camera)
            return Rect.FromCorners(camera.WorldToScreen(picture.Bounds.Min), camera.WorldToScreen(picture.Bounds.Max));
        return node.Children.Select(BoxOf)
            .Aggregate((Rect?)null, (all, one) => one is not { } box ? all : all?.Union(box) ?? box);
    }
}

/// <summary>Puts controls out of the banner's way.</summary>
public static class ClearOfBannerExtensions
{
    /// <summary>Keeps the node's control out of the banner's band while a banner is shown.</summary>
    public static T ClearOfBanner<T>(this T thing) where T : Component
    {
        thing.Node.GetOrAdd<ClearOfBanner>();
        return thing;
    }

    /// <inheritdoc cref="ClearOfBanner{T}(T)"/>
    public static Node ClearOfBanner(this Node node)
    {
        node.GetOrAdd<ClearOfBanner>();
        return node;
    }
}
