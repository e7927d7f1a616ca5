namespace Stories.Childrens.Field.CarRacing;

/// <summary>The little flag on a car's aerial that says whose car it is.</summary>
public sealed class Flag : Component
{
    public required SpriteRenderer flagImage;

    public void SetFlagImage(Sprite sprite) => flagImage.Sprite = sprite;
}
