/*
 * Flies a pooled mosquito from where it was placed to an end point, then returns it to
 * MosquitoPool. MoveToPath runs two tweens: Node makes the crossing while the inner node bobs, so
 * neither disturbs the other. Strike replaces the crossing tween with a shorter one, and both end
 * in Arrive.
 */
using Pool;

namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;

/// <summary>A mosquito that crosses the marsh once, bobbing, and tumbles on when it has struck a child.</summary>
public sealed partial class Mosquito : ComponentPoolObject
{
    const float BobDepth = -0.5f;
    const float BobSeconds = 0.5f;

    public required Node mosquito;
    public required Character character;

    readonly MosquitoSoundManager soundManager = new();
    Tween? mosquitoAnim;
    Tween? mosquitoMove;
    Vec2 endPos;
    float moveTime;

    public void Move(Vec2 end, float seconds) => MoveToPath(end, seconds);

    public void MoveToPath(Vec2 end, float seconds)
    {
        (endPos, moveTime) = (end, seconds);
        soundManager.PlayMosquitoFlying();
        mosquitoAnim?.Kill();
        mosquitoAnim = mosquito.TweenLocalMoveY(BobDepth, BobSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        character.SetAnimation(CharacterState.Run);
        mosquitoMove = Node.TweenMove(end, seconds).SetEase(Ease.Linear).OnComplete(Arrive);
    }

    public void StopMoving()
    {
        soundManager.StopMosquitoFlying();
        mosquitoMove?.Kill();
    }

    /// <summary>Struck a child: a zap, a tumble, and on to the end in half the time.</summary>
    public void Strike()
    {
        soundManager.PlayMosquitoStrike();
        StopMoving();
        character.SetAnimation(CharacterState.StartMosquitoCrash, () =>
        {
            // A mosquito put back in the pool during the tumble must not set off again. With a
            // crossing of 2 s, the rest of the way takes 1 s wherever it struck.
            if (Node.IsActive)
                mosquitoMove = Node.TweenMove(endPos, moveTime / 2).SetEase(Ease.Linear).OnComplete(Arrive);
        });
    }

    public override void Push() => MosquitoPool.Instance.Push(this);

    public override void OnPush()
    {
        soundManager.StopMosquitoFlying();
        base.OnPush();
    }

    void Arrive()
    {
        mosquitoAnim?.Kill();
        // The next bob starts from the current height, so a leftover -0.3 would shrink it to
        // between -0.3 and -0.5.
        mosquito.LocalPosition = Vec2.Zero;
        Push();
    }
}
