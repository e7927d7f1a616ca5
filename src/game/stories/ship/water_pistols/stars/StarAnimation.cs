namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>The floating part of a star: it bobs and rocks on the waves, and is knocked over backwards by a hit.</summary>
public sealed class StarAnimation : Component
{
    const float RockDegrees = -15;
    const float RockSeconds = 1;
    const float BobSeconds = 2;
    const float BackDegrees = -30;
    const float BackSeconds = 0.3f;
    const float OverSeconds = 0.6f;

    public required Node star;
    public required SpriteRenderer spray;

    /// <summary>The lowest and highest the star bobs to.</summary>
    public (float Low, float High) bob = (-1.3f, 0.8f);

    readonly List<Tween> floating = [];

    public void StarRolling()
    {
        StopFloating();
        spray.Enabled = true;
        (star.LocalAngle, star.TurnX, Node.LocalPosition) = (0, 0, Vec2.Zero);
        floating.Add(star.TweenLocalRotate(RockDegrees, RockSeconds).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo));
        floating.Add(Node.TweenLocalMoveY(Rng.Range(bob.Low, bob.High), BobSeconds).SetEase(Ease.Linear)
            .SetLoops(Tween.Endless, LoopType.Yoyo));
    }

    /// <summary>The star tips back and falls flat; the crossing goes on under it.</summary>
    public void Hit(Action complete)
    {
        StopFloating();
        spray.Enabled = false;
        var fall = new Sequence().SetTarget(this);
        fall.Append(Tween.Turn(star, () => star.TurnX, x => star.TurnX = x, 360 + BackDegrees, BackSeconds));
        fall.Append(Tween.Turn(star, () => star.TurnX, x => star.TurnX = x, 90, OverSeconds));
        fall.OnComplete(() =>
        {
            (star.TurnX, star.LocalAngle) = (0, 0);
            complete();
        });
    }

    /// <summary>Whether the star is still up and floating, rather than falling over.</summary>
    public bool Floating => floating.Count > 0;

    void StopFloating()
    {
        floating.ForEach(tween => tween.Kill());
        floating.Clear();
    }
}
