namespace Bunting.Engine.Ui;

/// <summary>A component of the interface, which works within the rectangle of its node.</summary>
public abstract class Widget : Component
{
    /// <summary>The rectangle of the node, added when it has none.</summary>
    public UiRect UiRect => field ??= Node.GetOrAdd<UiRect>();
}
