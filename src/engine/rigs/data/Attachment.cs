namespace Bunting.Engine.Rigs;

/// <summary>A picture that a slot can show, its pivot on the slot's bone. It is loaded when first shown.</summary>
internal sealed class Attachment(string path)
{
    private Sprite? sprite;

    public string Path => path;

    public Sprite Sprite => sprite ??= Sprite.Load(path);
}
