namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>An obstacle that stops the runner once, and then blinks to say that the way is free.</summary>
public abstract class SolidObstacle : Obstacles
{
    public const int StandingOrder = 1;

    const float BlinkAlpha = 0.5f;
    const float BlinkTime = 0.5f;

    /// <summary>How far up its lane it draws back once it gives way, so that the runner passes in front of it, not through it.</summary>
    const float StepBack = 0.75f;
    const float StepTime = 0.25f;

    public SortingGroup sortingGroup = null!;

    Routine? blinking;

    public override void Restoration()
    {
        base.Restoration();
        blinking?.Stop();
        Figure.SkeletonAnimation.Alpha = 1;
        Figure.SetAnimation(CharacterState.Idle);
        Figure.Node.LocalPosition = Vec2.Zero;
        sortingGroup.SortingOrder = StandingOrder;
    }

    protected void GiveWay(int sortingOrder)
    {
        sortingGroup.SortingOrder = sortingOrder;
        Figure.Node.TweenLocalMoveY(StepBack, StepTime);
        Disarm();
        blinking?.Stop();
        blinking = StartRoutine(Blink(Figure.SkeletonAnimation));
    }

    static IEnumerator<Wait> Blink(Rig rig)
    {
        while (true)
        {
            rig.Alpha = rig.Alpha <= BlinkAlpha ? 1 : BlinkAlpha;
            yield return Wait.RealSeconds(BlinkTime);
        }
    }
}
