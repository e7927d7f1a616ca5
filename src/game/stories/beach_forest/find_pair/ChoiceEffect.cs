namespace Stories.Childrens.Forest.FindPair;

/// <summary>A puff of feathers where a bird takes off.</summary>
public sealed class ChoiceEffect : Component
{
    public required Flock flock;
    public required ParticleEmitter puff;

    protected override void OnEnable() => flock.OnBirdFlyAway += Puff;

    protected override void OnDisable() => flock.OnBirdFlyAway -= Puff;

    void Puff(Bird bird)
    {
        puff.Node.Position = bird.Node.Position;
        puff.Play();
    }
}
