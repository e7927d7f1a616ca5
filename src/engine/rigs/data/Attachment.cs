namespace Bunting.Engine.Rigs;

/// <summary>A picture that a slot can show, its pivot on the slot's bone. It is loaded when first shown.</summary>
sealed class Attachment(string path)
{
    Sprite? sprite;

    public string Path => path;

    public Sprite Sprite => sprite ??= Sprite.Load(path);
}
