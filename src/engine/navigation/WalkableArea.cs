namespace Bunting.Engine.Navigation;

/// <summary>The ground that figures may walk on: an outline less its obstacles. It is built when first needed.</summary>
public sealed class WalkableArea : Component
{
    static readonly List<WalkableArea> areas = [];

    PathFinder? finder;

    /// <summary>The area that was enabled last, which is the one that agents use.</summary>
    public static WalkableArea? Current => areas.Count > 0 ? areas[^1] : null;

    /// <summary>The corners of the ground in order, in the node's space.</summary>
    public IReadOnlyList<Vec2> Outline { get; set; } = [];

    /// <summary>What must be walked around. Disabled ones do not count.</summary>
    public List<Collider> Obstacles { get; set; } = [];

    /// <summary>How far paths keep from the obstacles.</summary>
    public float Clearance { get; set; } = 0.2f;

    PathFinder Finder => finder ??= Build();

    /// <summary>Takes in the outline and the obstacles as they stand now.</summary>
    public void Rebuild() => finder = Build();

    /// <summary>The point itself if it can be walked on, else the nearest one that can.</summary>
    public Vec2 Nearest(Vec2 point) => Finder.Nearest(point);

    /// <summary>
    /// The corners of the shortest way, the first being the start. Both ends snap to the area, and an end that is cut off
    /// gives way to the nearest point that can be reached.
    /// </summary>
    public Vec2[] FindPath(Vec2 from, Vec2 to) => Finder.Find(from, to);

    protected override void OnEnable() => areas.Add(this);

    protected override void OnDisable() => areas.Remove(this);

    PathFinder Build()
    {
        var blocked =
            Obstacles.Where(obstacle => obstacle != null && obstacle.IsActiveAndEnabled).Select(obstacle => obstacle.Shape);
        return new PathFinder(Region.Cut(Outline.Select(Node.ToWorld), blocked, Clearance));
    }
}
