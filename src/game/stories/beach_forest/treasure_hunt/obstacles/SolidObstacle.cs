/*
 * Lets an obstacle yield and later be reset: GiveWay changes its drawing order, disarms it and
 * starts an endless blink, which Restoration stops before putting back opacity, idle animation and
 * order.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>An obstacle that stops the runner once, and then blinks to say that the way is free.</summary>
public abstract class SolidObstacle : Obstacles
{
    public const int StandingOrder = 1;

    const float BlinkAlpha = 0.5f;
    const float BlinkTime = 0.5f;

    public SortingGroup sortingGroup = null!;

    Routine? blinking;

    public override void Restoration()
    {
        base.Restoration();
        blinking?.Stop();
        Figure.SkeletonAnimation.Alpha = 1;
        Figure.SetAnimation(CharacterState.Idle);
        sortingGroup.SortingOrder = StandingOrder;
    }

    protected void GiveWay(int sortingOrder)
    {
        sortingGroup.SortingOrder = sortingOrder;
        Disarm();
        blinking?.Stop();
        blinking = StartRoutine(Blink(Figure.SkeletonAnimation));
    }

    static IEnumerator<Wait> Blink(Rig rig)
    {
        while (true)
        {
            // Each pass flips the opacity: 1 is above 0.5, so it drops to 0.5, and 0.5 goes back
            // to 1.
            rig.Alpha = rig.Alpha <= BlinkAlpha ? 1 : BlinkAlpha;
            yield return Wait.RealSeconds(BlinkTime);
        }
    }
}
