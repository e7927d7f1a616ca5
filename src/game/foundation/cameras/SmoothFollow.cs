namespace Addition;

/// <summary>Eases its object, usually a camera, towards a target.</summary>
public class SmoothFollow : Component
{
    public Node? target;
    public Vec2 offset = new(1.3f, 1.81f);

    /// <summary>The share of the gap closed in a second.</summary>
    public float speed = 0.1f;

    public bool followY;

    public Vec2 Offset => offset;

    public void SetTarget(Node? newTarget) => target = newTarget;

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        var goal = target.Position + offset;
        Node.Position = Vec2.Lerp(Node.Position, followY ? goal : goal.WithY(Node.Y), speed * Clock.DeltaTime);
    }
}
