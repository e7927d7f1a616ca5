namespace Stories.Childrens.Congrats;

/// <summary>The moment between the seats and the candles.</summary>
sealed class FirstCutSceneCake : MissionBase
{
    protected override void Mission() => End();
}
