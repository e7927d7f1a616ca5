using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>On a first visit, flies along the beach until all of it is in view.</summary>
public sealed class MoveToBeginMission : MapMission
{
    public required List<Node> positionsToMove;
    public Ease functionMove = Ease.Linear;

    /// <summary>The seconds that the flight takes.</summary>
    public required float cameraSpeed;
    public required SpriteRenderer spriteRenderer;

    protected override void Mission()
    {
        var size = CameraFitSprite.GetTargetOrthoSize(spriteRenderer, CameraFitSprite.FitType.Horizontal);
        if (IsReturn)
            End();
        else
            CameraController.OnMoveComplete(End).MoveToPath(positionsToMove, size, cameraSpeed, functionMove);
    }
}
