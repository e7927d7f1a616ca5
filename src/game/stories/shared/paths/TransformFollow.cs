namespace Bunting.Game.Stories.Shared.Paths;

/// <summary>Keeps its object where another is, every frame, without being that one's child.</summary>
public sealed class TransformFollow : Component
{
    public Node? target;

    public Node? Target { get => target; set => target = value; }

    protected override void Update()
    {
        if (target != null)
            Node.Position = target.Position;
    }
}
