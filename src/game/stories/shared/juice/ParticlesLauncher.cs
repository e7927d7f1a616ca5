namespace Stories.Childrens.Beach.Cocktails;

/// <summary>A few particle effects that go off together, where their owner says.</summary>
public sealed class ParticlesLauncher : Component
{
    public List<ParticleEmitter> particles = [];

    public void Launch() => particles.ForEach(particle => particle.Play());

    public void SetPos(Vec2 pos) => particles.ForEach(particle => particle.Node.Position = pos);
}
