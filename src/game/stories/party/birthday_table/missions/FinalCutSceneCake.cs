namespace Stories.Childrens.Congrats;

/// <summary>The moment between the candles and the last cut-scene.</summary>
sealed class FinalCutSceneCake : MissionBase
{
    protected override void Mission() => End();
}
