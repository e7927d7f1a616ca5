/*
 * Sets one of four named animations on a single rig and keeps the rig's looping in step with
 * idling and hiding.
 */
using Additions.Extensions;

namespace Bunting.Game.Metagame.Turtles;

/// <summary>Switches a sea turtle between its four animations.</summary>
public sealed class TurtleAnimations : Component
{
    public required Rig skeletonAnimation;
    public string crawlAnimation = "Crawl";
    public string swimAnimation = "Swim";
    public string idleAnimation = "Idle";
    public string headInBody = "HeadInBody";

    public void SetCrawlAnimation() => skeletonAnimation.SetAnimationIfDifferent(crawlAnimation);

    public void SetSwimAnimation() => skeletonAnimation.SetAnimationIfDifferent(swimAnimation);

    public void SetIdleAnimation()
    {
        skeletonAnimation.SetAnimationIfDifferent(idleAnimation);
        // Hiding the head turns looping off on this same rig, so idling has to turn it on again.
        skeletonAnimation.Loop = true;
    }

    public void SetHeadInBodyAnimation(Action callback)
    {
        skeletonAnimation.SetAnimationIfDifferent(headInBody);
        skeletonAnimation.Loop = false;
        // The callback hangs on a timer as long as the animation, not on the rig, so setting
        // another animation meanwhile does not cancel it.
        this.AfterRealSeconds(skeletonAnimation.Data.Duration(headInBody), callback);
    }
}
