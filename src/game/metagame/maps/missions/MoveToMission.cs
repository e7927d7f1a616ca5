namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>On a first visit, flies the camera from point to point.</summary>
public sealed class MoveToMission : MapMission
{
    public required List<Node> positionsToMove;
    public Ease functionMove = Ease.Linear;
    public required float targetOrthoSize;

    /// <summary>The seconds that the flight takes.</summary>
    public required float cameraSpeed;

    protected override void Mission()
    {
        if (IsReturn)
            End();
        else
            CameraController.OnMoveComplete(End).MoveToPath(positionsToMove, targetOrthoSize, cameraSpeed, functionMove);
    }
}
