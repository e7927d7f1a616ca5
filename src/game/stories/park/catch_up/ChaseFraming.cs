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

    /// <summary>Every size and aim that may be tried, the least change first; of two alike, the one further out.</summary>
    static readonly Choice[] Choices = [.. AllChoices().OrderBy(choice => choice.Change)];

    /// <summary>How often a view that frames only some children is looked past, for one that frames more.</summary>
    const int LookAgainFrames = 15;

    /// <summary>The view the camera is bound for, in steps of size and of aim from the one it keeps at rest.</summary>
    Choice goal;

    /// <summary>How many children that view framed when it was chosen.</summary>
    int goalCount;

    int untilLookAgain;

    readonly List<Rect> boxes = [];
    Rect catcherBox, band;
    Vec2 aim0, aimedAt;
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
        band = TrayShare();
        boxes.Clear();
        foreach (var child in children)
            boxes.Add(child.Character.SkeletonAnimation.Bounds.Inflated(Margin));
        catcherBox = catcher.Character.SkeletonAnimation.Bounds;
        aimedAt = follow.target.Position + aim0;

        // Back to rest as soon as that frames everybody; the view on the way stays chosen while it does. One that frames
        // only some is looked past now and then, or at once if it frames fewer than when it was chosen.
        if (Framed(camera, default) == boxes.Count)
            (goal, goalCount) = (default, boxes.Count);
        else if (Framed(camera, goal) is var framed && framed != boxes.Count && (framed < goalCount || --untilLookAgain <= 0))
            ((goal, goalCount), untilLookAgain) = (Search(camera), LookAgainFrames);

        var pace = Mathx.Clamp01(Pace * Clock.DeltaTime);
        camera.Size = Mathx.Lerp(camera.Size, goal.Size(size), pace);
        follow.offset = Vec2.Lerp(follow.offset, aim0 + goal.Shift, pace);
        follow.DefineCameraSize();

        var trayNow = TrayIn(camera.View, band);
        var covered = false;
        foreach (var box in boxes)
            covered |= trayNow.Overlaps(box);
        fade!.Alpha = Mathx.Lerp(fade.Alpha, covered ? SeeThrough : 1, pace);
    }

    /// <summary>
    /// The least change of size and aim that frames everybody, or else the most; further out before closer in, so that a
    /// runaway at the edge is brought into sight rather than left out of it. The views are tried nearest first, so that the
    /// search ends at the first that frames everybody.
    /// </summary>
    (Choice View, int Count) Search(Camera camera)
    {
        var (best, framed) = (default(Choice), -1);
        foreach (var tried in Choices)
        {
            var count = Framed(camera, tried, beating: framed);
            if (count == boxes.Count)
                return (tried, count);
            if (count > framed)
                (best, framed) = (tried, count);
        }
        return (best, framed);
    }

    /// <summary>
    /// How many children a view frames, or -1 if it loses the catcher. It stops counting, and answers -1, once it cannot
    /// beat that many.
    /// </summary>
    int Framed(Camera camera, Choice choice, int beating = -1)
    {
        var view = View(camera, choice.Size(size), aimedAt + choice.Shift);
        if (!view.Overlaps(catcherBox))
            return -1;
        var (count, left) = (0, boxes.Count);
        foreach (var box in boxes)
        {
            count += Frames(view, band, box) ? 1 : 0;
            if (count + --left <= beating)
                return -1;
        }
        return count;
    }

    static IEnumerable<Choice> AllChoices()
    {
        for (var i = Steps; i >= -Steps; i--)
        {
            for (var x = -Shifts; x <= Shifts; x++)
            {
                for (var y = -Shifts; y <= Shifts; y++)
                    yield return new Choice(i, x, y);
            }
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

    /// <summary>A view tried: so many steps of size from the one kept at rest, and so many steps of aim across and up.</summary>
    readonly record struct Choice(int Steps, int X, int Y)
    {
        public float Size(float rest) => rest + Steps * Step;

        public Vec2 Shift => new Vec2(X, Y) * ShiftStep;

        /// <summary>How far it strays from rest; closing in counts more than going out.</summary>
        public float Change => MathF.Abs(Steps * Step) * (Steps < 0 ? 1.5f : 1) + Shift.Length;
    }
}
