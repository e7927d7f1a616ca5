namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>On a first visit, flies the camera out to a given size.</summary>
public sealed class MoveToMission : FlightMission
{
    public required float targetOrthoSize;

    protected override void Mission() => Fly(targetOrthoSize, End);
}
