namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>A piece of scenery that shows one look at a time, on all its renderers.</summary>
public sealed class DecorationEntity(DecorationGroup group, DecorationSubGroup subGroup)
{
    public DecorationGroup DecorationGroup => group;
    public DecorationSubGroup DecorationSubGroup => subGroup;
    public List<SpriteRenderer> Renderers { get; } = [];

    /// <summary>The look shown now; null until the scene's controller has set the first.</summary>
    public DecorationData Data { get; private set; } = null!;

    public void SetDecoration(DecorationData decor)
    {
        Data = decor;
        foreach (var renderer in Renderers)
            renderer.Sprite = decor.Sprite;
    }
}
