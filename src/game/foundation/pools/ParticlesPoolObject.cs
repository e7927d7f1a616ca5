namespace Pool;

/// <summary>The template of a particle effect, whose pooled copies play wherever they are asked to.</summary>
public sealed class ParticlesPoolObject : ComponentPoolObject
{
    /// <summary>The emitter on this object unless another is set.</summary>
    public ParticleEmitter Particles { get => field ??= Node.Require<ParticleEmitter>(); set; }

    public void Play(Vec2 position)
    {
        var copy = ParticlesPool.Instance.Pop(this);
        copy.Node.Position = position;
        copy.Particles.Play();
    }

    public override void Push() => ParticlesPool.Instance.Push(this);
}
