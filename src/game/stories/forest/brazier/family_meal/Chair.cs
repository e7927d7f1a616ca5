/*
 * Seats a character by making it a child of the chair's node, then setting its place, pose and
 * facing from the chair.
 */
namespace Stories.Children.Field.Brazier;

/// <summary>A seat at the family table.</summary>
public sealed class Chair : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Node characterPosition;

    public bool IsFlipX => spriteRenderer.FlipX;

    public Character? Sitter { get; private set; }

    public void SetCharacter(Character character)
    {
        Sitter = character;
        character.Node.SetParent(Node);
        // This comes after SetParent, because a local position is measured from the current
        // parent.
        character.Node.LocalPosition = characterPosition.LocalPosition;
        character.SetAnimation(CharacterState.SitChair).SetDirection(IsFlipX ? Direction.Left : Direction.Right);
    }
}
