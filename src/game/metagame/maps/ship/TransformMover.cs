namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Moves its node sideways by a fixed distance in every physics step.</summary>
public sealed class TransformMover : Component
{
    public float speed;
    public bool startOnAwake;

    bool isActive;

    public void StartMove() => isActive = true;

    public void StopMove() => isActive = false;

    protected override void Awake() => isActive = startOnAwake;

    protected override void PhysicsUpdate()
    {
        if (isActive)
            Node.X += speed;
    }
}
