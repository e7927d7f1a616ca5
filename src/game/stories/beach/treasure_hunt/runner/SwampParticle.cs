namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The splash of a jump into a swamp, and the drops behind a runner who wades.</summary>
public sealed class SwampParticle : Component
{
    public required ParticleEmitter swampDrop;
    public required ParticleEmitter swampTrail;

    Node runner = null!;

    public void SetTarget(Node target)
    {
        runner = target;
        swampTrail.Node.SetParent(target);
        (swampTrail.Node.LocalPosition, swampTrail.Node.LocalScale) = (Vec2.Zero, Vec2.One);
    }

    // The last drops are left to fall: paused, they would hang in the air.
    public void Trail(bool isActive)
    {
        if (isActive)
            swampTrail.Play();
        else
            swampTrail.Stop();
    }

    public void Splashes()
    {
        Node.Position = runner.Position;
        swampDrop.Play();
    }

    protected override void OnEnable()
    {
        RunningCharacter.OnJumpToSwamp += Splashes;
        RunningCharacter.OnWalkToSwamp += Trail;
    }

    protected override void OnDisable()
    {
        RunningCharacter.OnJumpToSwamp -= Splashes;
        RunningCharacter.OnWalkToSwamp -= Trail;
    }
}
