namespace QRV;

/// <summary>Pops a box up over its dimmed background and lets it fade away, on real time.</summary>
public sealed class PopupAnimator : Component
{
    const float Seconds = 0.2f;
    const float SmallestScale = 0.7f;

    public required CanvasGroup group;
    public required Node box;

    public void Show()
    {
        Pose(0);
        Play(shown: true);
    }

    public void Hide() => Play(shown: false);

    void Play(bool shown)
    {
        group.Interactable = shown;
        StopAllRoutines();
        StartRoutine(new DoSmoothInstruction(group.Alpha, shown ? 1 : 0, Seconds, Pose).SetUnscaleTime(true));
    }

    void Pose(float share)
    {
        group.Alpha = share;
        box.LocalScale = Vec2.One * Mathx.SmoothStep(SmallestScale, 1, share);
    }
}
