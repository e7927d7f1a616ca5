namespace Bunting.Engine.Navigation;

/// <summary>
/// Finds its node's way over the current <see cref="WalkableArea"/>; walking it is up to the caller. Disable the agent while
/// its figure is carried: enabling it again sets the figure down on the nearest ground.
/// </summary>
public sealed class NavAgent : Component
{
    bool started;

    /// <summary>The corners of the way to a point, the first being the start. With no area the way is straight.</summary>
    public Vec2[] PathTo(Vec2 point) => WalkableArea.Current?.FindPath(Node.Position, point) ?? [Node.Position, point];

    protected override void Start() => started = true;

    protected override void OnEnable()
    {
        if (started && WalkableArea.Current is { } area)
            Node.Position = area.Nearest(Node.Position);
    }
}
