namespace Map;

/// <summary>Shows who was picked: that child wears the party hat and jumps for joy.</summary>
public sealed class BirthdayCheer : Component
{
    public required Character child;
    public required ParticleEmitter confetti;

    BirthdayPersonInstaller choice = null!;
    bool isCheering;

    [Quack]
    public void Construct(BirthdayPersonInstaller choice) => this.choice = choice;

    protected override void Update()
    {
        if (isCheering == (choice.Chosen == child.Name))
            return;
        isCheering = !isCheering;
        child.SetAnimation(isCheering ? CharacterState.Joy : CharacterState.Idle);
        child.SkeletonAnimation.WearPartyHat(isCheering);
        if (isCheering)
            confetti.Play();
    }
}
