using Pool;

namespace Stories.Childrens.Beach.Trash;

/// <summary>Bursts one of its effects, picked at random, where a piece of trash was.</summary>
public sealed class ParticlesLauncher : Component
{
    public required List<ParticlesPoolObject> particles;

    public void PlayRandomParticle(Vec2 position) => Rng.Pick(particles).Play(position);
}
