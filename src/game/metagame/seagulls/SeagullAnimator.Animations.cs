/*
 * Translates the states of a seagull's two skeletons into animation names. SeagullAnimations holds
 * the rig and the last state set, and each subclass maps its own enum to names and hands the
 * chosen one to SetAnimation. SeagullAnimator picks the subclass that fits the bird's state and
 * the enum value that fits its beak.
 */
using Additions.Extensions;

namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

public sealed partial class SeagullAnimator
{
    /// <summary>The names of one skeleton's animations, by state.</summary>
    [Copied]
    public abstract class SeagullAnimations<T>(Rig skeletonAnimation) where T : struct, Enum
    {
        public Rig SkeletonAnimation { get; } = skeletonAnimation;
        public T CurrentState { get; protected set; }

        public abstract void SetAnimationState(T state);

        /// <summary>
        /// Passes the name on only as a change, so setting the same state again does not restart
        /// the animation.
        /// </summary>
        public void SetAnimation(string animationName) => SkeletonAnimation.SetAnimationIfDifferent(animationName);
    }

    [Copied]
    public sealed class FlySeagullAnimations(Rig skeleton) : SeagullAnimations<SeagullInFlySate>(skeleton)
    {
        /// <summary>
        /// The names are read at each SetAnimationState, so a changed name shows only from the next
        /// call. Each must exist in the rig.
        /// </summary>
        public string flyClosedBeak = "Fly";
        public string flyOpenBeak = "FlyCarrying";
        public string nosediveClosedBeak = "Dive";
        public string nosediveOpenBeak = "DiveCarrying";

        public override void SetAnimationState(SeagullInFlySate state)
        {
            SetAnimation(state switch
            {
                SeagullInFlySate.FlyOpenBeak => flyOpenBeak,
                SeagullInFlySate.FlyCloseBeak => flyClosedBeak,
                SeagullInFlySate.NosediveOpenBeak => nosediveOpenBeak,
                SeagullInFlySate.NosediveCloseBeak => nosediveClosedBeak,
                _ => throw new ArgumentOutOfRangeException(nameof(state)),
            });
            // Recorded last, so a value outside the enum throws and leaves the former state in
            // place.
            CurrentState = state;
        }
    }

    [Copied]
    public sealed class IdleSeagullAnimations(Rig skeleton) : SeagullAnimations<SeagullInIdleSate>(skeleton)
    {
        public string idleClosedBeak = "Idle";
        public string idleOpenBeak = "IdleCarrying";

        public override void SetAnimationState(SeagullInIdleSate state)
        {
            // Resting has no dive, so only the beak decides: open gives IdleCarrying, closed gives
            // Idle.
            SetAnimation(state switch
            {
                SeagullInIdleSate.IdleOpenBeak => idleOpenBeak,
                SeagullInIdleSate.IdleCloseBeak => idleClosedBeak,
                _ => throw new ArgumentOutOfRangeException(nameof(state)),
            });
            CurrentState = state;
        }
    }
}
