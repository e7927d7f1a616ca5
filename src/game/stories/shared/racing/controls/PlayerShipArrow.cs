namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The arrow over the child's own ship, which bobs down from where it was put and back up, for ever.</summary>
public sealed class PlayerShipArrow : Component
{
    public float depth = 0.5f;
    public float seconds = 1;

    protected override void Awake() =>
        Node.TweenLocalMoveY(Node.LocalPosition.Y - depth, seconds).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
}
