/*
 * Passes a sprite, or the order to light, on to each candle; a null sprite takes the wax pictures
 * away.
 */
namespace Game.Stories.CookingCake.Cakes;

/// <summary>All the candles of a cake.</summary>
public sealed class CakeCandles : Component
{
    public List<CakeCandle> candles = [];

    public IReadOnlyList<CakeCandle> Candles => candles;

    public void SetCandlesSprite(Sprite? sprite) => candles.ForEach(candle => candle.SetSprite(sprite));

    public void SetFireCandles() => candles.ForEach(candle => candle.SetFireOnCandle());
}
