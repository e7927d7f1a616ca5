/// <summary>The tick on the chosen car.</summary>
public sealed class CarCheck : Component
{
    const float ScaleSeconds = 0.3f;

    public void Show() => Node.TweenScale(1, ScaleSeconds);

    public void Hide() => Node.TweenScale(0, ScaleSeconds);

    protected override void Awake() => Node.LocalScale = Vec2.Zero;
}
