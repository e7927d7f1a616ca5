using Bunting.Game.Foundation.Cameras;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>
/// Zooms the chase's camera a little in or out, so that each child is seen whole or not at all and none runs under the tray
/// of faces at the top; the catcher stays in sight. It works while the camera follows the catcher. Where no view will do,
/// the tray turns see-through while a child is under it.
/// </summary>
public sealed class ChaseFraming : Component
{
    const float Step = 0.1f;
    const int Steps = 20;

    /// <summary>How far the aim may stray from the follow's own, in steps each way.</summary>
    const float ShiftStep = 0.5f;
    const int Shifts = 3;

    /// <summary>The share of the way to the framing size that the camera goes in a second, so that it never jumps.</summary>
    const float Pace = 5;

    /// <summary>Room round each child, so that one that runs on a little while the camera settles is not cut meanwhile.</summary>
    const float Margin = 0.3f;

    /// <summary>How opaque the tray is while a child runs under it.</summary>
    const float SeeThrough = 0.35f;

    public required CameraClampedFollow follow;
    public required UiRect tray;
    public required List<CatchUpCharacter> children;

    /// <summary>The child the player steers, known once the chase begins.</summary>
    public CatchUpCharacter? catcher;

    /// <summary>The size the camera keeps when nobody stands at an edge.</summary>
    public float size = 6;

    Vec2 aim0;
    CanvasGroup? fade;

    protected override void Start() => (aim0, fade) = (follow.offset, tray.Node.GetOrAdd<CanvasGroup>());

    /// <summary>Runs before the follow, which clamps the view to the field at the size set here.</summary>
    public override int ExecutionOrder => -1;

    /// <summary>Whether a view shows a child whole and clear of the tray, which takes that share of the view, or not at all.</summary>
    static bool Frames(Rect view, Rect trayShare, Rect child) =>
        !view.Overlaps(child) || (Framing.Frames(view, child) && !TrayIn(view, trayShare).Overlaps(child));

    static Rect TrayIn(Rect view, Rect share) => new(
        view.Left + share.Left * view.Width, view.Bottom + share.Bottom * view.Height, share.Width * view.Width, share.Height * view.Height);

    protected override void LateUpdate()
    {
        if (follow.target == null || catcher == null)
            return;
        var camera = follow.mainCamera;
        var band = TrayShare();
        List<Rect> boxes = [.. children.Select(child => child.Character.SkeletonAnimation.Bounds.Inflated(Margin))];
        var catcherBox = catcher.Character.SkeletonAnimation.Bounds;

        // The least change of size and aim that frames everybody, or else the most; further out before closer in, so that a
        // runaway at the edge is brought into sight rather than left out of it.
        var (wanted, aim, best, cost) = (size, Vec2.Zero, -1, float.MaxValue);
        for (var i = -Steps; i <= Steps; i++)
        {
            for (var x = -Shifts; x <= Shifts; x++)
            {
                for (var y = -Shifts; y <= Shifts; y++)
                {
                    var (tried, shift) = (size + i * Step, new Vec2(x, y) * ShiftStep);
                    var framed = Framed(tried, shift);
                    var change = MathF.Abs(i * Step) * (i < 0 ? 1.5f : 1) + shift.Length;
                    if (framed > best || (framed == best && change < cost))
                        (wanted, aim, best, cost) = (tried, shift, framed, change);
                }
            }
        }
        var pace = Mathx.Clamp01(Pace * Clock.DeltaTime);
        camera.Size = Mathx.Lerp(camera.Size, wanted, pace);
        follow.offset = Vec2.Lerp(follow.offset, aim0 + aim, pace);
        follow.DefineCameraSize();

        var covered = boxes.Any(TrayIn(camera.View, band).Overlaps);
        fade!.Alpha = Mathx.Lerp(fade.Alpha, covered ? SeeThrough : 1, pace);

        int Framed(float tried, Vec2 shift)
        {
            var view = View(camera, tried, follow.target.Position + aim0 + shift);
            return view.Overlaps(catcherBox) ? boxes.Count(box => Frames(view, band, box)) : -1;
        }
    }

    /// <summary>The view the follow would settle on at that size and aim: round the point, within the field.</summary>
    Rect View(Camera camera, float tried, Vec2 at)
    {
        var half = new Vec2(tried * camera.Aspect, tried);
        var area = follow.allowedArea;
        var centre = new Vec2(
            Mathx.Clamp(at.X, area.Left + half.X, area.Right - half.X), Mathx.Clamp(at.Y, area.Bottom + half.Y, area.Top - half.Y));
        return Rect.FromCenter(centre, half * 2);
    }

    /// <summary>The part of the screen that the tray takes, as shares of its width and height.</summary>
    Rect TrayShare()
    {
        var box = tray.ScreenBounds;
        return new Rect(box.Left / Screen.Width, box.Bottom / Screen.Height, box.Width / Screen.Width, box.Height / Screen.Height);
    }
}
