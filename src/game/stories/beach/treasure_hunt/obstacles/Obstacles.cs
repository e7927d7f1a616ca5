namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Something in the runner's way. It is armed while its collider is enabled.</summary>
public abstract class Obstacles : EntityBase
{
    public BoxCollider boxCollider = null!;

    /// <summary>The figure of a kind that moves.</summary>
    public Character? obstacleRig;

    public enum ObstacleType { Barrel = 1, Bush, Crab, Totem, Swamp, Branch }

    public abstract ObstacleType Obstacle { get; }

    protected Character Figure => obstacleRig!;

    /// <summary>Stands it up again, for its pattern's next use.</summary>
    public virtual void Restoration() => boxCollider.Enabled = true;

    protected override void EntityStart(RunningCharacter runner)
    {
        SoundManager.CollisionSound(Obstacle);
        runner.ObstacleHit(Obstacle);
    }

    protected override void EntityStay(RunningCharacter runner) => runner.ObstacleHit(Obstacle);

    protected void Disarm() => boxCollider.Enabled = false;
}
