using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>On a first visit, follows the children into the clearing. Either way the trail behind them is closed.</summary>
public sealed class MoveToBeginMission : MapMission
{
    const float RestAfterFlight = 2;

    public required WalkableArea surface2d;
    public required Collider blockArea;
    public required Vec2 blockAreaPosition;
    public required List<Node> positionsToMove;
    public required SpriteRenderer backGround;
    public Ease functionMove = Ease.Linear;

    /// <summary>The seconds that the flight takes.</summary>
    public required float cameraSpeed;

    protected override void Mission()
    {
        blockArea.Node.Position = blockAreaPosition;
        var size = CameraFitSprite.GetTargetOrthoSize(backGround, CameraFitSprite.FitType.Horizontal);
        if (IsReturn)
        {
            CameraController.SetPosition(positionsToMove[^1].Position, size);
            surface2d.Rebuild();
            End();
            return;
        }

        DelayedCallHandler.DelayedCall(surface2d.Rebuild, 2 * cameraSpeed, undestroyable: false);
        CameraController.OnMoveComplete(() => DelayedCallHandler.DelayedCall(End, RestAfterFlight, undestroyable: false))
            .MoveToPath(positionsToMove, size, cameraSpeed, functionMove);
    }
}
