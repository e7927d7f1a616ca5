namespace Bunting.Engine.Rendering;

/// <summary>
/// An unseen picture that cuts the renderers whose <see cref="Renderer.Masking"/> asks for it.
/// In a sorting group it reaches only that group's renderers.
/// </summary>
public sealed class SpriteMask : Component
{
    /// <summary>The shape of the mask.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The mask reaches sorting orders above this one.</summary>
    public int BackOrder { get; set; } = short.MinValue;

    /// <summary>The mask reaches sorting orders up to and including this one.</summary>
    public int FrontOrder { get; set; } = short.MaxValue;

    internal bool Reaches(Renderer renderer) => renderer.SortingOrder > BackOrder && renderer.SortingOrder <= FrontOrder;

    internal void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Transform = Node.LocalToWorld;
            painter.DrawSprite(Sprite, Color.White);
        }
    }
}
