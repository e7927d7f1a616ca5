namespace Orvane.UIUtils;

/// <summary>Moves the cheering child out of the middle of the panel when a result needs the room.</summary>
sealed class StepsAside : Component
{
    public required List<Node> results;
    public Vec2 aside;

    protected override void LateUpdate()
    {
        if (results.Exists(static result => result.ActiveSelf))
            Node.LocalPosition = aside;
    }
}
