namespace Bunting.Game.Foundation.Legacy;

/// <summary>Keeps lines stretched from their own places to one target, like springs.</summary>
public sealed class Amortisation : Component
{
    public required Node target;
    public List<LineRenderer> springs = [];

    protected override void LateUpdate()
    {
        foreach (var spring in springs)
        {
            spring.Points.Clear();
            spring.Points.Add(spring.Node.Position);
            spring.Points.Add(target.Position);
        }
    }
}
