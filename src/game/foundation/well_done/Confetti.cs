using Additions.Effects;

namespace Game.Scripts.Additions.WellDone;

/// <summary>A cracker that goes off when it has arrived.</summary>
public sealed class Confetti : WellDoneDecor
{
    const float Fuse = 0.1f;

    public required Effect animation;
    public required ParticleEmitter confetti;

    protected override void MoveCompleted()
    {
        animation.StartEffect();
        this.AfterRealSeconds(Fuse, () => confetti.Play());
    }
}
