namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>One half of a stick, which flies off to its side when the stick breaks.</summary>
public sealed class StickPart : Component
{
    /// <summary>Where it sits while the stick is whole.</summary>
    public Vec2 startPos;

    public void StickMove(int side, float animationTime)
    {
        Node.TweenLocalRotate(side * -30, animationTime);
        Node.TweenMoveX(Node.X + 2 * side, animationTime * 1.5f);
    }

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalPosition = startPos;
        Node.LocalAngle = 0;
    }
}
