using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Stories.Childrens.Congrats;

/// <summary>A parent who stands by the table, perhaps with the cake.</summary>
sealed class Parent : Component
{
    public required CakeParams cakeParams;
    public required Point walkTargetPosition;

    Character Character => field ??= Node.Require<Character>();

    public void TakeACake(Node cake)
    {
        (cake.Position, cake.LocalScale) = (cakeParams.TargetPosition.Position, cakeParams.TargetScale);
        cake.SetParent(Node, keepWorld: true);
        Character.SetMoveType(MovingType.WalkHold).SetAnimation(CharacterState.IdleHold)
            .OnMoveComplete(() => Character.SetAnimation(CharacterState.IdleHold));
    }

    public void BringACake() => Character.MoveTo(walkTargetPosition.Position);

    /// <summary>How large the cake is in the hands, and where they are.</summary>
    public readonly record struct CakeParams(Vec2 TargetScale, Point TargetPosition);
}
