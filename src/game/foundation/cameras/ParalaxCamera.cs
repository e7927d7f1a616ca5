namespace Orvane.Cameras;

/// <summary>A background camera that moves by a share of the target's movement, and wraps round after one view's width.</summary>
public sealed class ParalaxCamera : Component
{
    public required Camera camera;
    public float speedModify = 1;

    float leftBorderPosition;
    float rightBorderPosition;

    public void Move(float moveDistance) => camera.Node.X += moveDistance * speedModify;

    protected override void Start() => (leftBorderPosition, rightBorderPosition) = (camera.Node.X, camera.ViewSize.X);

    protected override void PhysicsUpdate()
    {
        if (camera.Node.X > rightBorderPosition)
            camera.Node.X = leftBorderPosition;
        if (camera.Node.X < leftBorderPosition)
            camera.Node.X = rightBorderPosition;
    }
}
