using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>Prepares the beach for this visit.</summary>
public sealed class InitializeMission : CloseUpMission
{
    protected override void Mission()
    {
        BeginVisitCloseUp();
        End();
    }
}
