using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>The colours that a pencil can take.</summary>
public sealed class PencilColorConteiner
{
    public required List<string> colors;

    public IReadOnlyList<string> Colors => colors;
}

/// <summary>A pencil by the easel that takes another colour, picked at random, at each tap.</summary>
public sealed class Pencil : Component, IPointerClickHandler
{
    public required PencilColorConteiner pencilColor;
    public required SpriteRenderer image;
    public required PreviewSlot bounce;

    PostcardSoundManager sounds = null!;

    [Quack]
    void Construct(PostcardSoundManager sounds) => this.sounds = sounds;

    public void RandomColor()
    {
        image.Sprite = Rng.Pick(pencilColor.Colors);
        bounce.Pop();
        sounds.PlayPick();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => RandomColor();
}
