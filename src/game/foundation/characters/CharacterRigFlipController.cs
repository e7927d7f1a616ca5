namespace Characters;

/// <summary>Turns a figure whose two sides look different.</summary>
public sealed class CharacterRigFlipController : CharacterFlipController
{
    public required Skin rightSkin;
    public required Skin leftSkin;

    protected override void Rotate()
    {
        base.Rotate();
        (CurrentDirection == Direction.Left ? leftSkin : rightSkin).ApplyTo(skeletonAnimation);
    }
}
