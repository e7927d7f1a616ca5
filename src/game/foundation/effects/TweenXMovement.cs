namespace Additions.TweenUtils;

/// <summary>Sends its node to a target's x, some time after it has started.</summary>
public class TweenXMovement : TweenMovement
{
    protected override Tween Move() => Node.TweenMoveX(target.X, duration);
}
