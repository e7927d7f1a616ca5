using Bunting.Game.Stories.Shared;
using Stories.Childrens.Field.ConnectPoints.Burnout;

namespace Stories.Childrens.Field.ConnectPoints;

/// <summary>The birthday child beside the board, who cheers when the picture shows.</summary>
public sealed class CheeringChild : Component
{
    public required Character child;

    protected override void OnEnable() => StarFigure.OnReadyToComplete += Cheer;

    protected override void OnDisable() => StarFigure.OnReadyToComplete -= Cheer;

    void Cheer() => child.React(CharacterState.Joy);
}
