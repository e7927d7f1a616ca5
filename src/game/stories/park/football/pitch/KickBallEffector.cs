/*
 * Each kick moves the first idle emitter in the list to the ball and plays it there; if all are
 * busy the kick gets no puff, so a running one is never cut short.
 */
using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football;

/// <summary>Shows a puff where the ball was kicked.</summary>
public sealed class KickBallEffector : Component
{
    public required Ball ball;
    public required List<ParticleEmitter> kickBallEffects;

    protected override void OnEnable() => ball.OnIsKick += PlayEffect;

    protected override void OnDisable() => ball.OnIsKick -= PlayEffect;

    void PlayEffect()
    {
        if (kickBallEffects.Find(effect => !effect.IsPlaying) is not { } free)
            return;
        free.Node.Position = ball.Node.Position;
        free.Play();
    }
}
