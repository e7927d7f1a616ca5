namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>The first mission of a map whose first visit opens on a close-up, from which a later mission flies out.</summary>
public abstract class CloseUpMission : MapMission
{
    public required Node startPositionOfCam;
    public float orthoSize = 2;

    protected void BeginVisitCloseUp()
    {
        BeginVisit();
        if (!IsReturn)
            CameraController.SetPosition(startPositionOfCam.Position, orthoSize);
    }
}
