namespace Stories.Childrens.Field.Juice;

/// <summary>A drop over a bed that fills from the bottom with the water the bed has had.</summary>
public sealed class WateringIcon : Component
{
    const float FillSeconds = 0.2f;

    /// <summary>The water in the drop, over an empty drop of the same size.</summary>
    public required SpriteRenderer drop;
    public float maxValue = 1;

    Tween? filling;
    float shown;

    /// <summary>The share of the drop that is full.</summary>
    public float FillAmount
    {
        get => shown;
        private set
        {
            shown = Mathx.Clamp01(value);
            drop.VisiblePart = new Rect(0, 0, 1, shown);
        }
    }

    public void Init(float value) => maxValue = value;

    public void Fill(float value)
    {
        filling.KillIfValid();
        filling = Tween.To(Node, () => FillAmount, amount => FillAmount = amount, value / maxValue, FillSeconds);
    }

    public void Hide() => Node.SetActive(false);

    protected override void Awake() => FillAmount = 0;
}
