namespace Bunting.Game.Foundation.Cameras;

/// <summary>
/// Moves its object, usually a camera, after a target each frame: it closes in by a rule of its own, and keeps the view
/// inside an area of the world when it has one.
/// </summary>
public abstract class Follower : Component
{
    public Node? target;
    public Vec2 offset;
    public bool followY = true;

    public void SetTarget(Node? newTarget) => target = newTarget;

    /// <summary>
    /// Where a view of that half size centred there stands inside the area. The left and bottom edges come last, so that a
    /// view larger than its area rests on them instead of swinging.
    /// </summary>
    public static Vec2 Inside(Vec2 centre, Rect area, Vec2 halfView) => Vec2.Max(
        Vec2.Min(centre, area.Max - halfView),
        area.Min + halfView);

    /// <summary>Where the object is after one frame of closing in on the goal.</summary>
    protected abstract Vec2 CloseIn(Vec2 from, Vec2 goal);

    /// <summary>The area that the view keeps inside, and the view's half size; none for a follower that roams.</summary>
    protected virtual (Rect Area, Vec2 HalfView)? Limits => null;

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        var goal = target.Position + offset;
        Node.Position = CloseIn(Node.Position, followY ? goal : goal.WithY(Node.Y));
        KeepInside();
    }

    protected void KeepInside()
    {
        if (Limits is var (area, halfView))
            Node.Position = Inside(Node.Position, area, halfView);
    }
}
