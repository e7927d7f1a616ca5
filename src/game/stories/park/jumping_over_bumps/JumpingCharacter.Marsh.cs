/*
 * Turns trigger contacts into the child's mishaps and brings it back to Idle, the state from which
 * Jump takes off. Water starts a fall and then a swim of repeated tweens, which lasts until
 * EnterBump starts the climb. A mosquito freezes the child and sets mosquitoHit, which then
 * decides how it meets water or a bump. PhysicsUpdate reads inWater, mosquitoHit and frozen too,
 * so changing when they are set or cleared also alters how the child comes down.
 */
using Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;

namespace Stories.Children.Field.JumpingOverBumps;

// What the child meets in the marsh: the water of a missed jump, the bump it swims or tumbles to, and the mosquitoes.
public sealed partial class JumpingCharacter : ITriggerEnter
{
    const int FreezeMilliseconds = 250;
    const float SwimDistance = 4.5f;
    const float SwimSeconds = 2;
    const float ClimbStep = 0.5f;
    const float BumpSlide = 0.3f;
    const float SpinAfterHit = 1;
    static readonly Vec2 FallAfterHit = (0, -1);

    /// <summary>
    /// Mosquitoes count only after the first EndJump, and one hit at a time: mosquitoHit blocks a
    /// second until water or ground clears it.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Water>() != null)
        {
            EnterWater(other);
        }
        else if (other.Get<Bump>() is { } bump)
        {
            EnterBump(bump);
        }
        else if (other.Node.GetInParents<Mosquito>() is { } mosquito && !firstJump && !mosquitoHit && IsAirborne)
        {
            HitMosquito();
            mosquito.Strike();
            particlesHit.Hit(mosquito.Node.Position);
        }
    }

    void EnterWater(Collider water)
    {
        if (inWater || State is not (CharacterState.JumpFly or CharacterState.JumpEnd or CharacterState.StartMosquitoCrash))
            return;
        // Picked before mosquitoHit is cleared, since the flag chooses the animation.
        var fall = mosquitoHit ? CharacterState.EndMosquitoCrashWater : CharacterState.FallingInWater;
        mosquitoHit = false;
        FallingIntoWaterAndSwin(fall, surface: water.Bounds.Top);
    }

    /// <summary>
    /// An ordinary landing changes nothing here; PhysicsUpdate settles it.
    /// </summary>
    void EnterBump(Bump bump)
    {
        if (inWater)
        {
            mosquitoHit = false;
            // The swimming leg must stop first, or it would pull the node's x against the climb.
            swim?.Kill();
            ClimbingToCenterBump(bump.Center);
        }
        else if (mosquitoHit)
        {
            mosquitoHit = false;
            FallingIntoBump(bump.Center.X);
        }
    }

    /// <summary>Splashes in, then swims on until it meets a bump, however far that is.</summary>
    public void FallingIntoWaterAndSwin(CharacterState fall, float surface)
    {
        inWater = true;
        soundManager.PlayFallInWater();
        Float(true);
        rigidBody2D.Position = Node.Position.WithY(surface);
        splash?.Play();
        character.SetAnimation(fall, () =>
        {
            // A climb already finished has cleared inWater, and the child must not swim off its
            // bump.
            if (!inWater)
                return;
            character.SetAnimation(CharacterState.Swim);
            SwimOn();
        });
    }

    public void ClimbingToCenterBump(Vec2 position)
    {
        character.SetAnimation(CharacterState.GetOutOfWater);
        // ClimbStep serves as both distance and seconds: 0.5 right and up in 0.5 s, then 0.5 s to
        // the bump's middle, one second in all.
        swim = new Sequence()
            .Append(Node.TweenMove(Node.Position + (ClimbStep, ClimbStep), ClimbStep).SetEase(Ease.Linear))
            .Append(Node.TweenMove(position, ClimbStep).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                inWater = false;
                Float(false);
                character.State = CharacterState.Idle;
            })
            .SetTarget(Node);
    }

    public void FallingIntoBump(float x)
    {
        soundManager.PlayFallOnGround();
        Node.TweenMoveX(x, BumpSlide);
        character.SetAnimation(CharacterState.EndMosquitoCrashBump, () =>
        {
            if (State == CharacterState.EndMosquitoCrashBump)
                character.State = CharacterState.Idle;
        });
    }

    /// <summary>
    /// Each leg covers 4.5 in 2 s and starts the next, with swim holding the current one for
    /// EnterBump to kill.
    /// </summary>
    void SwimOn() => swim = Node.TweenMoveX(Node.X + SwimDistance, SwimSeconds).SetEase(Ease.Linear).OnComplete(SwimOn);

    // In the water the child is carried by its tweens, and passes through the bumps' sides to climb them.
    void Float(bool floating)
    {
        rigidBody2D.Kind = floating ? BodyKind.Kinematic : BodyKind.Dynamic;
        (rigidBody2D.Velocity, rigidBody2D.AngularVelocity) = (Vec2.Zero, 0);
    }

    public void HitMosquito()
    {
        mosquitoHit = true;
        FreezCharacter(FreezeMilliseconds);
        character.SetAnimation(CharacterState.StartMosquitoCrash);
    }

    public async void FreezCharacter(int milliseconds)
    {
        // Keeps PhysicsUpdate from taking the held child for one that has come down.
        frozen = true;
        rigidBody2D.Freeze = Freeze.All;
        await Bunting.Engine.Time.Clock.Delay(milliseconds);
        // The child may have been destroyed during the wait.
        if (this == null)
            return;
        frozen = false;
        rigidBody2D.Freeze = Freeze.Rotation;
        rigidBody2D.Velocity = FallAfterHit;
        rigidBody2D.AngularVelocity = SpinAfterHit;
    }
}
