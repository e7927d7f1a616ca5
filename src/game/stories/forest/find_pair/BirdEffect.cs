using Pool;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>A puff of feathers where one bird takes off, which goes back to its pool once it has settled.</summary>
public sealed class BirdEffect : ComponentPoolObject
{
    const float SecondsToSettle = 2;

    public required ParticleEmitter particles;

    public void Play()
    {
        particles.Play();
        this.AfterRealSeconds(SecondsToSettle, Push);
    }

    public override void Push() => ParticlesPool.Instance.Push(this);
}

/// <summary>The scene's spare puffs, so that two birds that leave together get one each.</summary>
public sealed class ParticlesPool : TransformPool<BirdEffect, ParticlesPool>;
