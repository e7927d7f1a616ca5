namespace Game.Scripts.Game.RopeRace.Characters;

/// <summary>
/// Keeps a climber that has fallen behind whole on the screen: its figure rides on the rope just above the bottom edge,
/// still climbing, until the climber itself comes back into view. The climber, and what meets it, stay where the race has it.
/// </summary>
public sealed class KeptInView : Component
{
    public required RopeCharacter climber;
    public required Camera camera;

    /// <summary>How far above the bottom edge its feet stay, for the legs that hang below them.</summary>
    public float margin = 0.5f;

    protected override void LateUpdate()
    {
        if (climber.Finished || climber.Figure == null)
            return;
        var figure = climber.Figure.Node;
        var lift = MathF.Max(0, camera.View.Bottom + margin - climber.Node.Position.Y);
        figure.LocalPosition = figure.LocalPosition.WithY(lift);
    }
}
