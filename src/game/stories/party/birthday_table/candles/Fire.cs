/*
 * Puts a candle out by fading the sprite on its own node, with smoke only if an emitter was given.
 */
namespace Stories.Childrens.Congrats;

/// <summary>The flame of a table candle.</summary>
sealed class Fire : Component
{
    const float FadeSeconds = 0.5f;

    public ParticleEmitter? smokeParticles;

    public void Blow()
    {
        Node.Require<SpriteRenderer>().TweenFade(0, FadeSeconds);
        smokeParticles?.Play();
        SoundsController.PlaySound(SoundNames.CandleGoesOut);
    }
}
