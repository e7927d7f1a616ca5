namespace Stories.Childrens.Beach.Trash;

/// <summary>
/// Drifts the camera along the beach: still while plenty of trash is out, faster as it thins, eased towards where it should
/// be every physics step.
/// </summary>
public sealed class CameraScrollSystem : Component
{
    public float lerpSpeed = 0.1f;

    /// <summary>Units a physics step at full speed that the wanted place moves ahead; the camera follows a share of it.</summary>
    public float moveSpeed;

    public float speedMultiplayer;
    public bool isStopped;
    public int maxTrashCount = 20;
    public int minTrashCount = 7;

    TrashHolder trashHolder = null!;
    Vec2 desiredPosition;

    [Quack]
    void Construct(TrashHolder holder) => trashHolder = holder;

    public void Play() => isStopped = false;

    public void Stop() => isStopped = true;

    /// <summary>0 with the most trash out, 1 with the least, and in between in proportion.</summary>
    public static float SpeedFor(int count, int most, int least) => Math.Clamp((float)(most - count) / (most - least), 0, 1);

    protected override void Start()
    {
        trashHolder.OnTrashCountChanges += CountChanged;
        desiredPosition = Node.Position;
    }

    protected override void OnDestroy() => trashHolder.OrNull()?.OnTrashCountChanges -= CountChanged;

    protected override void PhysicsUpdate()
    {
        if (!isStopped)
            desiredPosition = Node.Position + new Vec2(moveSpeed * speedMultiplayer, 0);
        Node.Position = Vec2.Lerp(Node.Position, desiredPosition, Math.Clamp(lerpSpeed, 0, 1));
    }

    void CountChanged(int count) => speedMultiplayer = SpeedFor(count, maxTrashCount, minTrashCount);
}
