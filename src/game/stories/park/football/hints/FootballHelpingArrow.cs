namespace Game.Scripts.Game.Stories.Childrens.Football.Helper;

/// <summary>Bobs over the birthday child's head.</summary>
public sealed class FootballHelpingArrow : Component
{
    public float moveDistanceY = 0.5f;
    public float duration = 1;
    public Ease ease = Ease.Linear;

    Vec2 rest;
    Tween? indicate;

    protected override void OnEnable()
    {
        rest = Node.LocalPosition;
        indicate = Node.TweenLocalMoveY(rest.Y - moveDistanceY, duration).SetEase(ease).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        indicate.KillIfValid();

        // Left where it was hidden, it would sink a little with every showing.
        Node.LocalPosition = rest;
    }
}
