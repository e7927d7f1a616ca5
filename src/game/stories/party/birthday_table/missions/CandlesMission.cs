namespace Stories.Childrens.Congrats;

/// <summary>Lasts until the candles have been blown out.</summary>
sealed class CandlesMission : MissionBase
{
    public static event Action? OnCandlesCtart;

    public void Finish() => End();

    protected override void Mission() => OnCandlesCtart?.Invoke();
}
