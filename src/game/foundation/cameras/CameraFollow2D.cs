namespace Orvane.Cameras;

/// <summary>
/// Moves the camera on its object after a target at a limited speed, keeping the view inside a picture if given one.
/// </summary>
public sealed class CameraFollow2D : Component
{
    /// <summary>World units that the camera may move in one frame.</summary>
    public float speedModifyer = 1;

    public Node? target;
    public SpriteRenderer? fitSprite;
    public bool followY = true;

    Rect? bounds;

    public Vec2 Offset { get; set; }

    public void SetTarget(Node? newTarget) => target = newTarget;

    public void SetSpeedModifyer(float newModifyer) => speedModifyer = newModifyer;

    public void CalculateBounds() => bounds = fitSprite.OrNull()?.Bounds;

    public void FitInSpriteBounds()
    {
        if (bounds is not { } limit)
            return;
        var view = Node.Require<Camera>().View;

        // The left and bottom edges come last, so that a view larger than the picture rests on them instead of swinging.
        var push = Vec2.Min(Vec2.Zero, limit.Max - view.Max);
        Node.Position += Vec2.Max(push, limit.Min - view.Min);
    }

    protected override void Start() => CalculateBounds();

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        var goal = target.Position + Offset;
        Node.Position = Vec2.MoveTowards(Node.Position, followY ? goal : goal.WithY(Node.Y), speedModifyer);
        FitInSpriteBounds();
    }
}
