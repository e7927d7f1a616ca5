namespace Bunting.Game.Foundation.Cameras;

/// <summary>
/// Keeps figures whole or out of sight while a camera moves, and not only where it comes to rest: a figure that the view
/// would cut now or a moment ahead fades out until the view frames it again, and all show once the camera rests.
/// </summary>
public sealed class FramingGuard : Component
{
    /// <summary>How long a fade takes.</summary>
    const float FadeSeconds = 0.2f;

    /// <summary>How far ahead the camera's course is foreseen: enough for a fade to end before the edge arrives.</summary>
    const float LookAhead = 2 * FadeSeconds;

    /// <summary>The views along that stretch that are tried, so that no edge passes a figure between two of them.</summary>
    const int CourseSteps = 12;

    public required Camera camera;
    public List<Renderer> figures = [];

    /// <summary>Where the camera is bound, if the mover knows: what is framed there is not hidden on the way in.</summary>
    public Rect? destination;

    readonly Dictionary<Renderer, float> shown = [];
    readonly Dictionary<Renderer, float> ownAlpha = [];
    Rect? lastView;

    protected override void LateUpdate()
    {
        var view = camera.View;
        var moving = lastView is { } last && last != view && Clock.DeltaTime > 0;
        List<Rect> course = moving ? [.. Course(lastView!.Value, view)] : [];
        lastView = view;
        foreach (var figure in figures)
        {
            var share = shown.GetValueOrDefault(figure, 1);
            var cutAt = course.FindIndex(seen => !Framing.Frames(seen, figure.Bounds));
            Show(figure, !moving ? 1 : cutAt < 0 ? Mathx.MoveTowards(share, 1, Clock.DeltaTime / FadeSeconds) : Fading(share, cutAt));
        }
    }

    // Quicker where the edge is nearer than a fade's time, so that the figure is gone when it arrives.
    static float Fading(float share, int cutAt)
    {
        var secondsLeft = LookAhead * cutAt / CourseSteps;
        return secondsLeft < Clock.DeltaTime ? 0 : Mathx.MoveTowards(share, 0, Clock.DeltaTime * MathF.Max(1 / FadeSeconds, share / secondsLeft));
    }

    protected override void OnDisable()
    {
        foreach (var figure in shown.Keys.ToList())
            Show(figure, 1);
        lastView = null;
    }

    /// <summary>
    /// The views from now to a while on, at the pace the camera moved in the last frame and no farther than where it is
    /// bound, if that is known.
    /// </summary>
    IEnumerable<Rect> Course(Rect before, Rect now)
    {
        var frames = LookAhead / Clock.DeltaTime;
        for (var i = 0; i <= CourseSteps; i++)
        {
            var on = frames * i / CourseSteps;
            var (x, y, width) = (Onward(now.Center.X, before.Center.X, on, destination?.Center.X),
                Onward(now.Center.Y, before.Center.Y, on, destination?.Center.Y),
                Onward(now.Width, before.Width, on, destination?.Width));
            var size = MathF.Max(width, 0);
            yield return Rect.FromCenter((x, y), (size, size * now.Height / now.Width));
        }
    }

    static float Onward(float now, float before, float frames, float? bound)
    {
        var on = now + (now - before) * frames;
        return bound is not { } end ? on : now > before ? MathF.Min(on, MathF.Max(end, now)) : MathF.Max(on, MathF.Min(end, now));
    }

    // Each picture keeps the opacity of its own, times the share shown, and has it back whole once the figure shows again.
    void Show(Renderer figure, float share)
    {
        if (share == shown.GetValueOrDefault(figure, 1))
            return;
        foreach (var part in figure.Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var own = ownAlpha.TryGetValue(part, out var kept) ? kept : ownAlpha[part] = AlphaOf(part);
            SetAlpha(part, own * share);
            if (share >= 1)
                ownAlpha.Remove(part);
        }
        if (share >= 1)
            shown.Remove(figure);
        else
            shown[figure] = share;
    }

    static float AlphaOf(Renderer part) => part switch
    {
        Rig rig => rig.Alpha,
        SpriteRenderer sprite => sprite.Color.A,
        _ => 1,
    };

    static void SetAlpha(Renderer part, float alpha)
    {
        if (part is Rig rig)
            rig.Alpha = alpha;
        else if (part is SpriteRenderer sprite)
            sprite.Color = sprite.Color.WithAlpha(alpha);
    }
}
