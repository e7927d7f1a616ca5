namespace Stories.Childrens.Field.Pinata.UI;

/// <summary>A card in the form panel, which gives the pinata its form.</summary>
public sealed class SelectPinataButton : Component, IPointerClickHandler
{
    public Image? pinataSelectedImage;
    public required PinataSettings pinataSettings;

    public event Action<PinataSettings>? OnPinataSpriteSelected;

    public void OnPointerClick(PointerEvent pointer) => OnPinataSpriteSelected?.Invoke(pinataSettings);
}
