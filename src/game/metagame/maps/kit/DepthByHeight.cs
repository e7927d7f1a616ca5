namespace Bunting.Game.Metagame.Maps;

/// <summary>Among things of one sorting order, draws a moving thing in front of those that stand further up the screen.</summary>
public sealed class DepthByHeight : Component
{
    protected override void LateUpdate() => Node.Z = Node.Y;
}
