namespace Stories.Childrens.Field.Fireworks.Fuses;

/// <summary>The sparks that fly from a burst: one emitter of each kind, and a burst finds one that is free.</summary>
public sealed class FireworkParticles : Component
{
    public required List<ParticleEmitter> particles;

    public void Play(Vec2 position)
    {
        var free = particles.FindAll(emitter => !emitter.IsPlaying);
        if (free.Count == 0)
            return;
        var emitter = free[Rng.Range(0, free.Count)];
        emitter.Node.Position = position;
        emitter.Play();
    }
}
