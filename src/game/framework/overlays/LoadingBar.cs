namespace QRV;

/// <summary>
/// Shows how far the running transition has loaded. It comes up gradually, so that a quick load does not flash it.
/// </summary>
public sealed class LoadingBar : Component
{
    const float SecondsToAppear = 0.4f;
    const float FillPerSecond = 4;

    public required CanvasGroup group;
    public required Image fill;

    float progress;
    float shownAt;

    protected override void OnEnable()
    {
        (group.Alpha, fill.Fill, progress, shownAt) = (0, 0, 0, Clock.RealTime);
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void Update()
    {
        group.Alpha = Mathx.SmoothStep(0, 1, (Clock.RealTime - shownAt) / SecondsToAppear);
        fill.Fill = Mathx.MoveTowards(fill.Fill, progress, FillPerSecond * Clock.RealDeltaTime);
    }

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;

    void Show(float value) => progress = value;
}
