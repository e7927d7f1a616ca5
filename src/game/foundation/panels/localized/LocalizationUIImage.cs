namespace Additions.ImageLocalization;

/// <summary>Gives the interface image on its object the picture of the current language.</summary>
public sealed class LocalizationUIImage : LocalizedPicture
{
    protected override void Show(Sprite sprite) => Node.Require<Image>().Sprite = sprite;
}
