namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>A mission that flies the camera from point to point on a first visit.</summary>
public abstract class FlightMission : MapMission
{
    public required List<Node> positionsToMove;
    public Ease functionMove = Ease.Linear;

    /// <summary>The seconds that the flight takes.</summary>
    public required float cameraSpeed;

    /// <summary>
    /// Flies while zooming to a size, hiding a child that the view would cut on the way. On a return there is no flight,
    /// and the mission ends at once.
    /// </summary>
    protected void Fly(float size, Action arrived)
    {
        if (IsReturn)
        {
            End();
            return;
        }
        var children = CharacterContainer.Characters.Select(child => child.character.SkeletonAnimation);
        CameraController.OnMoveComplete(arrived).MoveToPath(positionsToMove, size, cameraSpeed, functionMove, children);
    }
}
