using Bunting.Game.Foundation.Cameras;

namespace Orvane.Cameras;

/// <summary>
/// Moves the camera on its object after a target at a limited speed, keeping the view inside a picture if given one.
/// </summary>
public sealed class CameraFollow2D : Follower
{
    /// <summary>World units that the camera may move in one frame.</summary>
    public float speedModifyer = 1;

    public SpriteRenderer? fitSprite;

    Rect? bounds;

    public Vec2 Offset { get => offset; set => offset = value; }

    public void SetSpeedModifyer(float newModifyer) => speedModifyer = newModifyer;

    public void CalculateBounds() => bounds = fitSprite.OrNull()?.Bounds;

    public void FitInSpriteBounds() => KeepInside();

    protected override (Rect Area, Vec2 HalfView)? Limits =>
        bounds is { } area ? (area, Node.Require<Camera>().View.Size / 2) : null;

    protected override Vec2 CloseIn(Vec2 from, Vec2 goal) => Vec2.MoveTowards(from, goal, speedModifyer);

    protected override void Start() => CalculateBounds();
}
