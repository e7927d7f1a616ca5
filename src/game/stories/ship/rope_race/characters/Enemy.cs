namespace Game.Scripts.Game.RopeRace.Characters;

/// <summary>
/// A friend racing the child: it starts on the leftmost rope, changes rope at random every so often and waits for the
/// child when it is far ahead.
/// </summary>
public sealed class Enemy : RopeCharacter
{
    /// <summary>So far ahead of the child, it slows down by half at each decision.</summary>
    public const float FarAhead = 2;

    public required Player player;

    /// <summary>Seconds between decisions.</summary>
    public int jumpFrequency = 1;

    public float DistanceToPlayer()
    {
        var gap = Node.LocalPosition.Y - player.Node.LocalPosition.Y;
        CurrentMoveSpeed = gap >= FarAhead ? CurrentMoveSpeed * 0.5f : moveSpeed;
        return gap;
    }

    public IEnumerator<Wait> EnemyBrain()
    {
        yield return Wait.RealSeconds(jumpFrequency);
        while (!Finished)
        {
            DistanceToPlayer();
            if (Rng.Range(0, 2) == 1)
                JumpRight(Direction.Right);
            else
                JumpLeft(Direction.Left);
            yield return Wait.RealSeconds(jumpFrequency);
        }
    }

    protected override void Start()
    {
        StartPos(ropeController.PosMin);
        Figure.FlipPosition();
        StartRoutine(EnemyBrain());
    }
}
