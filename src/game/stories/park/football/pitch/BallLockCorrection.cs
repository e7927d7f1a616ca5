using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football;

/// <summary>Pops the ball up when it is squeezed between the two players.</summary>
public sealed class BallLockCorrection : Component
{
    public required Ball ball;
    public Vec2 minCorrection = (-25, 35);
    public Vec2 maxCorrection = (25, 45);

    protected override void OnEnable() => ball.OnLockSituation += Correct;

    protected override void OnDisable() => ball.OnLockSituation -= Correct;

    void Correct() => ball.Launch(Rng.Inside(Rect.FromCorners(minCorrection, maxCorrection)));
}
