/*
 * Joins a candle's wax to its flame; whether it is lit is read from the flame's node being active,
 * not from a separate flag.
 */
namespace Game.Stories.CookingCake.Cakes;

/// <summary>One candle, which is unlit until it is told otherwise.</summary>
public sealed class CakeCandle : Component
{
    public required SpriteRenderer spriteRenderer;
    public required CandleFire candleFire;

    public bool FireIsOn => candleFire.Node.ActiveSelf;

    public CandleFire CandleFire => candleFire;

    public void SetSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    public void SetFireOnCandle()
    {
        candleFire.Node.SetActive(true);
        candleFire.AllowFire();
    }
}
