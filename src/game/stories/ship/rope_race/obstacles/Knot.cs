namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>A knot in the rope, which a climber who meets it undoes in steps.</summary>
public sealed class Knot : Obstacle
{
    public required SpriteRenderer spriteRenderer;

    /// <summary>The knot coming undone, step by step.</summary>
    public List<Sprite> knotDetails = [];

    public required Sprite currentSprite;

    public override void InteractionObstacle() => StartRoutine(KnotUntying());

    public IEnumerator<Wait> KnotUntying()
    {
        var step = overcomingObstaclesTime / (knotDetails.Count + 1);
        foreach (var detail in knotDetails)
        {
            spriteRenderer.Sprite = detail;
            yield return Wait.RealSeconds(step);
        }
        Push();
        yield return Wait.RealSeconds(step);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        spriteRenderer.Sprite = currentSprite;
    }
}
