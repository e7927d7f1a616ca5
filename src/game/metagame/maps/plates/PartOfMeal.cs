namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>One cake of a dish: a single bite.</summary>
public sealed class PartOfMeal : Component
{
    public required SpriteRenderer spriteOfPart;

    public event Action<PartOfMeal>? OnPartDestroyed;

    public SpriteRenderer SpriteOfPart => spriteOfPart;

    /// <summary>It destroys itself, since its dish may have been replaced while it was in a child's hand.</summary>
    public void DestroyPart()
    {
        OnPartDestroyed?.Invoke(this);
        Node.Destroy();
    }
}
