using Game.Scripts.Game.RopeRace.Characters;

namespace Game.Scripts.Game.RopeRace;

/// <summary>
/// The course: ropes side by side with a ribbon across them at the start and near the top, and the finish above. The
/// climbers and whatever comes down the ropes hang under its node, which scrolls down as fast as the child climbs, so that
/// the child's climber keeps its place on the screen.
/// </summary>
public sealed class RopeController : Component
{
    public int ropeCount = 3;
    public float ropeSpacing = 3.2f;
    public int ropeDistance = 60;
    public float startPadding = 1;
    public float finishPadding = 2.2f;
    public required RopeSpawner ropeSpawner;

    Player? player;
    float posMin;
    float posMax;

    public float RopeSpacing => ropeSpacing;
    public int RopeDistance => ropeDistance;
    public float PosMin => posMin;
    public float PosMax => posMax;
    public float FinishPadding => finishPadding;

    /// <summary>The climber whose pace the course scrolls at: the child's, which is handed the course it climbs.</summary>
    public void ScrollWith(Player climber) => player = climber;

    protected override void Awake() =>
        (posMin, posMax) = ropeSpawner.Initialization(ropeCount, ropeDistance, ropeSpacing, startPadding, finishPadding);

    protected override void PhysicsUpdate()
    {
        if (player != null && player.CanMove && !player.Finished)
            Node.Y += player.CurrentMoveSpeed;
    }
}
