namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A piece of a toy that can be taken away and put back.</summary>
public sealed class GiftPart : Component
{
    static readonly Color Missing = new(0, 0, 0, 0.5f);

    public required Image image;
    public required UiRect rectTransform;

    public static event Action<GiftPart>? OnActivated;

    public Sprite? Sprite => image.Sprite;
    public UiRect RectTransform => rectTransform;

    public void HideImage() => image.Enabled = false;

    public void Deactivate() => image.Color = Missing;

    public void Activate()
    {
        (image.Enabled, image.Color) = (true, Color.White);
        OnActivated?.Invoke(this);
    }
}
