namespace Stories.Childrens.Congrats;

/// <summary>Lasts as long as the last cut-scene.</summary>
sealed class MissionFinalCutScene : MissionBase
{
    public required FinalCutscene cutscene;

    protected override void Mission() => cutscene.StartCutscene(End);
}
