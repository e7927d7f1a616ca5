namespace Game.Stories.CookingCake.Cakes;

/// <summary>One tier of a cake, with its cream and its row of decorations.</summary>
public sealed class CakeLayer : Component
{
    public required SpriteRenderer layerSprite;
    public required SpriteRenderer creamSprite;

    /// <summary>The cream's outline and highlights, which its colour must not tint.</summary>
    public required SpriteRenderer creamShine;
    public required DecorationsView decorationsView;

    /// <summary>Whether a sponge brings its own picture, or only tints the template's.</summary>
    public bool useOriginalLayerSize;

    public SpriteRenderer LayerSprite => layerSprite;

    public void Enable() => Node.SetActive(true);

    public void Disable() => Node.SetActive(false);

    public void SetLayer(Sprite sprite)
    {
        if (useOriginalLayerSize)
            layerSprite.Sprite = sprite;
    }

    public void SetCreamColor(Color color)
    {
        creamSprite.Color = color;
        creamShine.Color = Color.White.WithAlpha(color.A);
        Squash.Stretch(creamSprite.Node);
    }

    public void SetDecorations(Sprite? sprite)
    {
        decorationsView.SetDecorations(sprite);
        Squash.Stretch(decorationsView.Node);
    }

    public void DisableDecorations() => SetDecorations(null);
}
