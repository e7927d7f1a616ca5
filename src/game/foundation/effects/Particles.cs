namespace Additions.Effects;

/// <summary>Keeps an emitter playing for the length of its effect.</summary>
public class Particles : Effect
{
    public required ParticleEmitter particles;

    protected override void EffectLogic() => NewRun().Append(Tween.Delay(particles.Duration).OnUpdate(KeepPlaying));

    void KeepPlaying()
    {
        if (!particles.IsPlaying)
            particles.Play();
    }
}
