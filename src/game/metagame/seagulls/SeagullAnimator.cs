/*
 * Switches a seagull between two skeletons, of which one is active at a time, and chooses the
 * animation from two facts: the bird's state and whether its beak is open. The public setters
 * change one fact and pass the other on unchanged to the private SetState, which does the work.
 * SetFlyAnimationSpeed separately varies the wing speed over a flight of known length.
 */
namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

/// <summary>Shows a seagull's flying or resting skeleton, with its beak open or closed.</summary>
public sealed partial class SeagullAnimator : Component
{
    /// <summary>
    /// The share of the flight, in percent, given to hard flapping at each end.
    /// </summary>
    const float percentSpeedFlyUpDownDistance = 25;
    const float HardFlapping = 2;

    public required Rig flyingSeagullSkeleton;
    public required Rig idleSeagullSkeleton;
    public required FlySeagullAnimations flySeagullAnimations;
    public required IdleSeagullAnimations idleSeagullAnimations;
    public SeagullState initState = SeagullState.Idle;

    bool isOpenBeak;
    Sequence? wingSpeed;

    public SeagullState CurrentState { get; private set; }

    /// <summary>
    /// Acts on the skeleton of the current state only; the other keeps its own time scale.
    /// </summary>
    public float SpeedAnimation { get => CurrentSkeleton.TimeScale; set => CurrentSkeleton.TimeScale = value; }

    /// <summary>
    /// A nosedive counts as flying, so everything but Idle uses the flying skeleton.
    /// </summary>
    Rig CurrentSkeleton => CurrentState == SeagullState.Idle ? idleSeagullSkeleton : flyingSeagullSkeleton;

    public void SetState(SeagullState state) => SetState(state, isOpenBeak);

    public void SwitchOpenCloseBeak(bool isOpenBeak) => SetState(CurrentState, isOpenBeak);

    public void OpenBeak() => SwitchOpenCloseBeak(true);

    public void CloseBeak() => SwitchOpenCloseBeak(false);

    public void SetSpeedAnimation(float playbackSpeed) => SpeedAnimation = playbackSpeed;

    /// <summary>Flaps harder near the start and the end of a flight of that length.</summary>
    public void SetFlyAnimationSpeed(float moveDuration)
    {
        // Held in a local so the sequence stays with this skeleton even if the state changes
        // meanwhile. The Fly state must therefore be set before this call, as SeagullMoving does.
        var skeleton = CurrentSkeleton;
        var effort = moveDuration * percentSpeedFlyUpDownDistance / 100;
        // Two sequences would otherwise write the same time scale at once.
        wingSpeed?.Kill();
        // For a flight of 4 seconds, effort is 1: the pace rises to 2 during the first second,
        // eases to 1 over the next two, and climbs to 2 again in the last. The callback then puts
        // it back to 1 for the next use.
        wingSpeed = new Sequence()
            .Append(Pace(HardFlapping, effort))
            .Append(Pace(1, moveDuration - 2 * effort))
            .Append(Pace(HardFlapping, effort))
            .AppendCallback(() => skeleton.TimeScale = 1)
            .SetTarget(this);

        Tween Pace(float to, float seconds) =>
            Tween.To(skeleton, () => skeleton.TimeScale, speed => skeleton.TimeScale = speed, to, seconds);
    }

    /// <summary>
    /// Both skeletons start out unsorted by state, so this hides one of them and closes the beak.
    /// </summary>
    protected override void Awake() => SetState(initState, open: false);

    void SetState(SeagullState state, bool open)
    {
        flyingSeagullSkeleton.Node.SetActive(state != SeagullState.Idle);
        idleSeagullSkeleton.Node.SetActive(state == SeagullState.Idle);
        switch (state)
        {
            case SeagullState.Fly:
                flySeagullAnimations.SetAnimationState(open ? SeagullInFlySate.FlyOpenBeak : SeagullInFlySate.FlyCloseBeak);
                break;
            case SeagullState.NosediveFly:
                flySeagullAnimations.SetAnimationState(
                    open ? SeagullInFlySate.NosediveOpenBeak : SeagullInFlySate.NosediveCloseBeak);
                break;
            case SeagullState.Idle:
                idleSeagullAnimations.SetAnimationState(open ? SeagullInIdleSate.IdleOpenBeak : SeagullInIdleSate.IdleCloseBeak);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
        (CurrentState, isOpenBeak) = (state, open);
    }
}
