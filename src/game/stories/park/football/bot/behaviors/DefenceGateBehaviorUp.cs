namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>Goes to guard the goal against a lob from afar.</summary>
public sealed class DefenceGateBehaviorUp : DefenceGateBehavior
{
    const float LobHeight = 2.5f;
    const float FarFromChild = 3;

    protected override bool CheckAppropriateInstruction() =>
        conditions.Condition3 && BallHeight >= LobHeight && conditions.PlayersGap > FarFromChild;
}
