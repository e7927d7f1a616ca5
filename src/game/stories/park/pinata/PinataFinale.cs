using Game.Scripts.Game.Sounds;

namespace Stories.Childrens.Field.Pinata;

/// <summary>The story's end: the pinata bursts into a shower of its sweets, and fireworks go off at it and on either side.</summary>
public sealed class PinataFinale : Component
{
    const float SecondsBetweenFireworks = 0.3f;

    /// <summary>Goes off at the pinata, wherever it has swung to.</summary>
    public required ParticleEmitter atPinata;

    /// <summary>Go off after it, one by one, where they stand: on either side above the pinata's place, clear of the edges.</summary>
    public required List<ParticleEmitter> around;

    public required PinataParticlesController particles;

    PinataSoundManager sounds = null!;

    public void Play(Vec2 pinata)
    {
        particles.PlayShower(pinata);
        atPinata.Node.Position = pinata;
        GoOff(atPinata);
        for (var index = 0; index < around.Count; index++)
        {
            var firework = around[index];
            this.AfterRealSeconds((index + 1) * SecondsBetweenFireworks, () => GoOff(firework));
        }
    }

    void GoOff(ParticleEmitter firework)
    {
        firework.Play();
        sounds.PlayFireworks();
    }

    [Quack]
    void Construct(PinataSoundManager sounds) => this.sounds = sounds;
}
