/*
 * Names the states that CharacterStateController turns into players, each on its first request. A
 * rig need not have an animation for every member: when one is missing, the controller logs an
 * error and its indexer throws.
 */
namespace Characters;

/// <summary>
/// What a figure can be doing. Each is also the name of its animation, as <see cref="CharacterAnimations"/> spells it.
/// </summary>
public enum CharacterState
{
    /// <summary>
    /// None has no player made for it. The members take their numbers from their order, so one
    /// inserted in the middle shifts the value of those after it.
    /// </summary>
    None, Idle, Walk, Run, SitChair, JumpStart, JumpFly, JumpEnd, Sadness, SitClapping, Negative, Joy, WalkCup,
    CupInHand, IdleWithBasket, MoveWithBasket, TakeBerriesWithBasket, DropBerriesInBasket, EatBerriesWithBasket,
    NegativeBasket, BallStart, RemoteStart, RemoteIdle, RemoteEnd, DrinkingLemonade, EatingCupcake, BallCycle, BallEnd,
    IdleWithStick, KickWithStick, BallKick, IdleClappingFootball, IdleClappingLantern, ChairOn, ChairOff,
    ShineAFlashlight, LanternLaunch, ScruffDragIdle, ScruffDragLeft, ScruffDragRight, IdleAstonishment, ClappingLantern,
    PutOnHat, SuperCatPose, IdleSuperCatPose, IdleRope, ClimbingRope, HappyClimbingRope, SadClimbingRope,
    StarClimbingFly, ClimbingFly, EndClimbingFly, KnotUntying, ObstructionOnRope, StartBlow, Blow, IdleHold, WalkHold,
    IdleInBag, JumpInBagStart, JumpInBagFly, JumpInBagEnd, IdleHappyInBag, IdleSadnessInBag, RunCup, FallingInWater,
    GetOutOfWater, Swim, StartMosquitoCrash, EndMosquitoCrashWater, EndMosquitoCrashBump, LookingIntoTheDown,
    LookingIntoTheTelescope, HoldTheWheel, BarrelCollision, CrabStumbled, Jump, Impact, Open, OpenS, OpenM, OpenH,
    RunJoy, EndBlow, WalkSwamp, PutACandle, AskingACocktail,
}
