namespace Stories.Children.Beach.SandCastle;

/// <summary>A puff that hides something appearing or vanishing. It sits beside its emitter.</summary>
public sealed class DustParticles : Component
{
    public void PlayParticles(Node target)
    {
        Node.Position = target.Position;
        Node.Require<ParticleEmitter>().Play();
    }
}
