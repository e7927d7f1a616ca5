namespace Game.Stories.Childrens.Beach.Racing.Ships;

/// <summary>
/// The bobbing arrow beside the child's own face in its seat, pointing at it from behind. It is drawn over every yacht,
/// so that it never hides behind a sail of the lanes in front, and it keeps to the face's height, between the faces of the
/// lanes behind and in front, so that it never covers another rider.
/// </summary>
public sealed class PlayerArrow : Component
{
    const float BobSeconds = 0.5f;

    public required Node arrow;
    public Node? target;

    /// <summary>Where beside the target it points, in the target's own units, so that it keeps to a smaller yacht's face.</summary>
    public Vec2 offset;

    /// <summary>How far it draws back from the face and comes again.</summary>
    public Vec2 bob = (-0.3, 0);

    protected override void OnEnable() =>
        arrow.TweenLocalMove(bob, BobSeconds).SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.InOutSine);

    protected override void LateUpdate()
    {
        if (target != null)
            Node.Position = target.ToWorld(offset);
    }
}
