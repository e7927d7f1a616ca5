/*
 * Scrolls by moving the content's local position. While a finger holds it, OnDrag moves it
 * directly and LateUpdate only measures the speed; after release LateUpdate lets it glide and
 * springs it back from beyond its ends. The limits are worked out from the rectangles at each use,
 * so content may grow at any time.
 */
namespace Bunting.Engine.Ui;

/// <summary>Lets a larger child be dragged and flung behind its rectangle. Either axis may be switched off in mid-drag.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    const float OverpullShare = 0.35f;
    const float SpringRate = 14;
    const float SpeedKeptPerSecond = 0.08f;
    const float RestingSpeed = 4;

    /// <summary>The child that scrolls.</summary>
    public required UiRect content;

    Vec2 velocity;
    Vec2 pulled;
    int? finger;

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>How far it has scrolled: 0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vec2 NormalizedPosition
    {
        get
        {
            // Content 500 wide in a window of 300 hides 200; with its left end 50 outside, the
            // position is 0.25. An axis that fits reports 0, which avoids dividing by zero.
            var (hidden, before) = (Hidden, UiRect.LocalBounds.Min - ContentBounds.Min);
            return new(hidden.X > 0 ? before.X / hidden.X : 0, hidden.Y > 0 ? before.Y / hidden.Y : 0);
        }
        set
        {
            // Stops a running fling, which would otherwise carry the content away from the place
            // set.
            velocity = Vec2.Zero;
            content.Node.LocalPosition += (NormalizedPosition - value) * Hidden;
        }
    }

    bool IDragHandler.TakesDrag => FreeAxes != Vec2.Zero;

    Rect ContentBounds => content.LocalBounds.Moved(content.Node.LocalPosition);
    Vec2 Hidden => Vec2.Max(Vec2.Zero, content.Size - UiRect.Size);
    Vec2 FreeAxes => new(Horizontal && Hidden.X > 0 ? 1 : 0, Vertical && Hidden.Y > 0 ? 1 : 0);

    // How far the content lies beyond its ends. Content that fits has no end but its anchored place.
    Vec2 Overshoot
    {
        get
        {
            var (position, hidden) = (NormalizedPosition, Hidden);
            // At position 1.1 with 200 hidden this is -20, and LateUpdate subtracts it to bring
            // the content back.
            var beyond = (new Rect(0, 0, 1, 1).Clamp(position) - position) * hidden;
            var adrift = content.AnchoredPosition;
            return new(hidden.X > 0 ? beyond.X : Horizontal ? adrift.X : 0, hidden.Y > 0 ? beyond.Y : Vertical ? adrift.Y : 0);
        }
    }

    /// <summary>
    /// The first finger keeps the drag until it lifts; others are ignored meanwhile.
    /// </summary>
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => finger ??= pointer.FingerId;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (pointer.FingerId != finger)
            return;
        var over = Overshoot;
        // Past an end the content follows at 0.35 of the finger's movement.
        var resistance = new Vec2(over.X == 0 ? 1 : OverpullShare, over.Y == 0 ? 1 : OverpullShare);
        var moved = UiRect.ScreenToLocal(pointer.Position) - UiRect.ScreenToLocal(pointer.Position - pointer.Delta);
        pulled = moved * FreeAxes * resistance;
        content.Node.LocalPosition += pulled;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (pointer.FingerId == finger)
            finger = null;
    }

    protected override void OnDisable() => (finger, velocity) = (null, Vec2.Zero);

    protected override void LateUpdate()
    {
        const float step = Clock.RealDeltaTime;
        if (finger is not null)
        {
            // Blends in 40 percent of the newest speed, so a fling reflects several frames.
            // Clearing the pull makes a resting finger bleed the speed away.
            velocity = Vec2.Lerp(velocity, pulled / step, 0.4f);
            pulled = Vec2.Zero;
            return;
        }

        var over = Overshoot;
        // The power makes the glide independent of frame rate: 8 percent of the speed is left
        // after a second. A locked axis drops to zero at once.
        velocity *= FreeAxes * (over == Vec2.Zero ? MathF.Pow(SpeedKeptPerSecond, step) : 0.5f);
        if (velocity.Length < RestingSpeed)
            velocity = Vec2.Zero;
        // An overshoot under half a unit is removed whole, so the spring comes to an end.
        content.Node.LocalPosition += velocity * step - over * (over.Length < 0.5f ? 1 : SpringRate * step);
    }
}
