namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>A stick tied across a rope, which snaps in two once a climber has pushed against it a while.</summary>
public sealed class Stick : Obstacle
{
    public float animationTime = 0.4f;
    public required Node knot;
    public required StickPart stickFront;
    public required StickPart stickBack;

    public void SetState(bool active)
    {
        knot.SetActive(active);
        onCanMove = active;
        boxCollider.Enabled = active;
    }

    /// <summary>A broken stick has nothing left to touch the ground with, so it goes back once its halves have flown.</summary>
    public override void InteractionObstacle() => After(overcomingObstaclesTime, () =>
    {
        SetState(false);
        stickFront.StickMove(-1, animationTime);
        stickBack.StickMove(1, animationTime);
        After(animationTime * 1.5f, Push);
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        SetState(true);
    }
}
