namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Moves a target a step along the world's x at each press, wherever the press is.</summary>
public sealed class TapControls : Component
{
    public required Node moveTarget;
    public float tapMoveDistance;

    protected override void Update()
    {
        if (Pointer.Pressed)
            moveTarget.Position += new Vec2(tapMoveDistance, 0);
    }
}
