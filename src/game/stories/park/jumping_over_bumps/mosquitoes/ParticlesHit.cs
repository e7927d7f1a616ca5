namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;

/// <summary>The burst of stars where a mosquito strikes, which then waits out of the way.</summary>
public sealed class ParticlesHit : Component
{
    const float ReturnSeconds = 0.8f;

    public required ParticleEmitter particle;

    Vec2 hidePosition;

    public void Hit(Vec2 position)
    {
        Node.Position = position;
        particle.Play();
        this.AfterRealSeconds(ReturnSeconds, () => Node.Position = hidePosition);
    }

    protected override void Awake() => hidePosition = Node.Position;
}
