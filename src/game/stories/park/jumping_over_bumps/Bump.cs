namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>A tussock in the marsh. It scores once each time it is laid, for the child who first reaches it.</summary>
public sealed class Bump : Component, ITriggerEnter
{
    public required Node center;
    public required SpriteRenderer spriteRenderer;
    public required BumpLooks looks;

    bool isUsed;

    public static event Action<JumpingCharacter.JumpType>? OnCharacterEntered;

    /// <summary>The middle of its top, where a child stands.</summary>
    public Vec2 Center => center.Position;

    public bool IsUsed => isUsed;

    public void OnTriggerEnter(Collider other)
    {
        if (isUsed || other.Node.GetInParents<JumpingCharacter>() is not { } child)
            return;
        isUsed = true;
        OnCharacterEntered?.Invoke(child.LastJumpType);
    }

    protected override void OnEnable()
    {
        (spriteRenderer.Sprite, spriteRenderer.FlipX) = looks.Next();
        isUsed = false;
    }
}
