namespace Bunting.Game.Foundation.Staging;

/// <summary>The ground that figures run on, and what they must go round on it.</summary>
public static class Walkables
{
    /// <summary>The ground that children run on, by its corners in order. <see cref="Blocked"/> adds what they must go round.</summary>
    public static WalkableArea Walkable(this Stage stage, params Vec2[] outline) =>
        stage.Add(new WalkableArea { Outline = outline });

    /// <summary>Makes children run round a box, given by its middle and size.</summary>
    public static WalkableArea Blocked(this WalkableArea area, Vec2 at, Vec2 size)
    {
        area.Obstacles.Add(area.Node.AddChild("Obstacle", at).Add(new BoxCollider { Size = size, IsTrigger = true }));
        return area;
    }
}
