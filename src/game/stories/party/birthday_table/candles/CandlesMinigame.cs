/*
 * Listens for blown candles only once the candle mission has announced its start, then counts them
 * down and finishes that mission.
 */
namespace Stories.Childrens.Congrats;

/// <summary>Counts the candles down, and ends their mission with the last.</summary>
sealed class CandlesMinigame : Component
{
    public required CandlesMission candlesMission;
    public int candlesToFinish = 1;

    public void StartMinigame() => Candle.OnCandleBlow += CountDown;

    protected override void OnEnable() => CandlesMission.OnCandlesCtart += StartMinigame;

    protected override void OnDisable()
    {
        CandlesMission.OnCandlesCtart -= StartMinigame;
        Candle.OnCandleBlow -= CountDown;
    }

    void CountDown()
    {
        // With 3 candles the count goes 2, 1, 0, and the third blow finishes the mission.
        if (--candlesToFinish != 0)
            return;
        Candle.OnCandleBlow -= CountDown;
        candlesMission.Finish();
    }
}
