namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>Particles that a place hands to its action.</summary>
public sealed class Effect : Component
{
    public required ParticleEmitter particles;

    public ParticleEmitter Particles => particles;

    public void ShowEffect() => particles.Play();

    public void StopEffect() => particles.Stop();
}
