namespace Game.Stories.CookingCake.Cakes;

/// <summary>The places on a cake that one choice of decoration fills.</summary>
public sealed class DecorationsView : Component
{
    public List<SpriteRenderer> decorations = [];

    public void SetDecorations(Sprite? sprite) => decorations.ForEach(place => place.Sprite = sprite);

    /// <summary>A place for which the decoration has no picture stays empty.</summary>
    public void SetFinalDecorations(FinalDecorationData decoration)
    {
        for (var i = 0; i < decorations.Count; i++)
            decorations[i].Sprite = decoration.DecorationSprites.ElementAtOrDefault(i);
    }
}
