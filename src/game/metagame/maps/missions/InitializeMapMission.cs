namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>Brings the map's counters and decorations up to date for this visit.</summary>
public sealed class InitializeMapMission : MapMission
{
    protected override void Mission()
    {
        BeginVisit();
        End();
    }
}
