/*
 * Shows a puff at each call of AllowSmoke, which CandleFire makes as its flame goes out.
 */
namespace Game.Stories.CookingCake.Cakes;

/// <summary>The puff that rises from a candle as it goes out.</summary>
public sealed class CandleFireSmoke : Component
{
    public float minMoveDuration = 1.1f;
    public float maxMoveDuration = 1.7f;
    public float minMoveDistance = 0.4f;
    public float maxMoveDistance = 0.8f;
    public required List<Sprite> smokeImages;
    public required SpriteRenderer spriteRenderer;

    public void AllowSmoke()
    {
        spriteRenderer.Sprite = Rng.Pick(smokeImages);
        // The fade ends at alpha 0, so a new puff needs its opacity set again to be seen.
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(Rng.Range(0.5f, 1));
        // Rise and fade share one duration, so the puff vanishes just as it stops.
        var duration = Rng.Range(minMoveDuration, maxMoveDuration);
        Node.TweenMoveY(Node.Y + Rng.Range(minMoveDistance, maxMoveDistance), duration);
        spriteRenderer.TweenFade(0, duration);
    }
}
