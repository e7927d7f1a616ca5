namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>The scene's one holder of the rising lanterns.</summary>
public sealed class SingleCore : Component
{
    public required Node backgroundLanternsPool;

    public static SingleCore Core { get; private set; } = null!;

    public Node BackgroundLanternsPool => backgroundLanternsPool;

    public static float CalculatePercentVariable(float variable, float percent) => variable / 100 * percent;

    protected override void Awake() => Core = this;

    // The static would keep the whole scene alive after the child has left it.
    protected override void OnDestroy()
    {
        if (Core == this)
            Core = null!;
    }
}
