namespace Game.Stories.Childrens.Beach.Racing.Ships;

/// <summary>
/// The bobbing arrow over the child's own yacht, pointing at the child's face in its seat. It is drawn over every yacht,
/// so that it never hides behind a sail of the lanes in front.
/// </summary>
public sealed class PlayerArrow : Component
{
    const float BobHeight = 0.3f;
    const float BobSeconds = 0.5f;

    public required Node arrow;
    public Node? target;

    /// <summary>Where over the target it points, in the target's own units, so that it keeps to a smaller yacht's face.</summary>
    public Vec2 offset;

    protected override void OnEnable() =>
        arrow.TweenLocalMoveY(BobHeight, BobSeconds).SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.InOutSine);

    protected override void LateUpdate()
    {
        if (target != null)
            Node.Position = target.ToWorld(offset);
    }
}
