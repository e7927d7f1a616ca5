namespace Additions.ImageLocalization;

/// <summary>Gives the sprite renderer on its object the picture of the current language.</summary>
public sealed class LocalizationImage : LocalizedPicture
{
    protected override void Show(Sprite sprite) => Node.Require<SpriteRenderer>().Sprite = sprite;
}
