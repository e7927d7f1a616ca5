namespace Stories.Childrens.Field.ConnectPoints.Base;

/// <summary>Beats a control up and down for ever, so that a child sees where to begin.</summary>
public sealed class AnimatedUIObject : Component
{
    public enum AnimationType
    {
        Pulse,
    }

    public bool activateWithoutController;
    public AnimationType animationType = AnimationType.Pulse;
    public Node? animationObject;
    public float value = 1.25f;
    public float duration = 0.5f;

    Tween? tween;

    Node Animated => animationObject ??= Node;

    /// <summary>Starts the beat; stopping is left to the object's going away.</summary>
    public void SetActiveAnim(bool active)
    {
        if (active)
            Pulse();
    }

    protected override void Start()
    {
        if (activateWithoutController)
            Pulse();
    }

    void Pulse()
    {
        if (tween is { IsPlaying: true } || animationType != AnimationType.Pulse)
            return;
        Beat(value);
    }

    // Each beat ends where the next one turns: with a beat of 1.25, the scale goes 1.25, 1, 1.25, ...
    void Beat(float to) => tween = Animated.TweenScale(to, duration).SetUnscaled().OnComplete(() =>
    {
        var reached = Animated.LocalScale.X;
        Beat(Math.Abs(reached - value) + 1);
    });
}
