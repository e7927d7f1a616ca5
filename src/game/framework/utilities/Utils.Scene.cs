namespace QRV;

// Conveniences over the engine's objects.
public static partial class Utils
{
    const float NearlyClear = 0.01f;
    const float NearlyOpaque = 0.99f;

    /// <summary>Where the main camera's aspect lies between the bounds: 0 at the narrow one, 1 at the wide one.</summary>
    public static float GetAspectDelta(float min_aspect = 4f / 3, float max_aspect = 16f / 9) => Camera.Main is { } camera
        ? Mathx.InverseLerp(MathF.Min(min_aspect, max_aspect), MathF.Max(min_aspect, max_aspect), camera.Aspect)
        : 0;

    public static float GetClipLength(Animator animator, string clipName)
    {
        if (animator.Rig.Data.HasAnimation(clipName))
            return animator.Rig.Data.Duration(clipName);
        Log.Error($"Animator [{animator.Node.Name}] have no clip with name: {clipName}");
        return 0;
    }

    /// <summary>The speed that covers the way in the duration; 0 for no duration.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vec2 current, Vec2 target, float duration) =>
        CalcMultiplier(0, Vec2.Distance(current, target), duration);

    /// <summary>Fades a group on real time, and by default switches its object on for opaque and off for clear.</summary>
    public static IEnumerator<Wait> FadeAction(
        CanvasGroup group, float target, float duration, Action? callback, bool toggle_object = true)
    {
        target = Mathx.Clamp01(target);
        if (toggle_object && target > NearlyOpaque)
            group.Node.SetActive(true);

        var speed = CalcMultiplier(group.Alpha, target, duration);
        while (speed > 0 && group.Alpha != target)
        {
            group.Alpha = Mathx.MoveTowards(group.Alpha, target, speed * Clock.RealDeltaTime);
            yield return Wait.Frame;
        }

        group.Alpha = target;
        if (toggle_object && target < NearlyClear)
            group.Node.SetActive(false);
        callback?.Invoke();
    }
}
