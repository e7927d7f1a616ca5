/*
 * Carries out the bot's orders on the shared player base: behaviours set its direction and speed,
 * and ask for kicks and jumps. StartPlay and StopPlay switch the behaviour logic on and off. Kicks
 * and jumps each have their own rest flag, so one does not hold up the other, and an order given
 * during its rest is dropped, not queued.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemiAIPlayerFolder.States;
using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

/// <summary>The other child, as the bot's behaviours command it. It needs a rest between kicks and between jumps.</summary>
public sealed class EnemyAiPlayer : PlayerControllerBase
{
    public float delayToNextKickBall;
    public float delayToNextJump;
    public AIPlayerStatesLogic statesLogic = null!;
    public EnemyBotOnBehaviorController behaviorController = null!;

    bool isKickRested = true;
    bool isCanJump = true;

    /// <summary>
    /// The base takes the character first; only then is the behaviour controller initialised.
    /// </summary>
    public override void InitPlayer(Character character)
    {
        base.InitPlayer(character);
        behaviorController.Init();
    }

    public override void StartPlay()
    {
        base.StartPlay();
        statesLogic.AllowActivity();
    }

    public override void StopPlay() => statesLogic.DisallowActivity();

    /// <summary>
    /// The axis gives the direction, -1 for left and 1 for right, so speed is passed as a positive
    /// number.
    /// </summary>
    public void MoveLeft(float speed) => (HorizontalAxis, speedMove) = (-1, speed);

    public void MoveRight(float speed) => (HorizontalAxis, speedMove) = (1, speed);

    public void Stay()
    {
        HorizontalAxis = 0;
        Character.SetAnimation(CharacterState.Idle);
    }

    public void KickBall(KickBallType type, float strength)
    {
        if (!isKickRested)
            return;
        // Set before the kick, and lifted by a timer in real seconds after delayToNextKickBall.
        isKickRested = false;
        if (type == KickBallType.Forward)
        {
            // The kick methods take no strength, so it must be stored before the call.
            kickBallParameters.kickForwardStrength = strength;
            KickBallForward();
        }
        else
        {
            kickBallParameters.kickUpStrength = strength;
            KickBallUp();
        }
        this.AfterRealSeconds(delayToNextKickBall, () => isKickRested = true);
    }

    public void Jump(float force)
    {
        if (!isCanJump)
            return;
        (jumpForce, isCanJump) = (force, false);
        // The inherited jump takes no force, so jumpForce is set first.
        Jump();
        this.AfterRealSeconds(delayToNextJump, () => isCanJump = true);
    }
}
