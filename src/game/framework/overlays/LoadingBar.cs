namespace QRV;

/// <summary>Shows how far the running transition has loaded.</summary>
public sealed class LoadingBar : Component
{
    const float FillPerSecond = 4;

    public required Image fill;

    float progress;

    protected override void OnEnable()
    {
        fill.Fill = progress = 0;
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void Update() => fill.Fill = Mathx.MoveTowards(fill.Fill, progress, FillPerSecond * Clock.RealDeltaTime);

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;

    void Show(float value) => progress = value;
}
