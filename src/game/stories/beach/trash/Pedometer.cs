namespace Stories.Childrens.Beach.Trash;

/// <summary>Tells, each frame that its object has moved, by how much.</summary>
public sealed class Pedometer : Component
{
    Vec2 positionOnLastFrame;

    public event Action<Vec2>? OnPositionChange;

    protected override void Start() => positionOnLastFrame = Node.Position;

    protected override void Update()
    {
        var now = Node.Position;
        if (now != positionOnLastFrame)
            OnPositionChange?.Invoke(now - positionOnLastFrame);
        positionOnLastFrame = now;
    }
}
