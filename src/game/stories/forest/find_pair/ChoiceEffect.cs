/*
 * While enabled, answers the flock's fly-away event with a pooled puff, which pushes itself back
 * after settling.
 */
namespace Stories.Childrens.Forest.FindPair;

/// <summary>A puff of feathers where each bird takes off.</summary>
public sealed class ChoiceEffect : Component
{
    public required Flock flock;
    public required BirdEffect prefab;

    protected override void OnEnable() => flock.OnBirdFlyAway += Puff;

    protected override void OnDisable() => flock.OnBirdFlyAway -= Puff;

    void Puff(Bird bird)
    {
        var puff = ParticlesPool.Instance.Pop(prefab, null);
        // Set once, before playing, so the feathers don't follow the bird.
        puff.Node.Position = bird.Node.Position;
        puff.Play();
    }
}
