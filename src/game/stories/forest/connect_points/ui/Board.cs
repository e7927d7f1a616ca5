namespace Stories.Childrens.Field.ConnectPoints.UI;

/// <summary>The board the stars are joined on, which tells when another is chosen.</summary>
public sealed class Board : Component
{
    public required SpriteRenderer renderer;

    public event Action<Sprite?>? OnSpriteChanged;

    public Sprite? CurrentBoardSprite => renderer.Sprite;

    public void SetSprite(Sprite sprite)
    {
        renderer.Sprite = sprite;
        OnSpriteChanged?.Invoke(sprite);
    }
}
