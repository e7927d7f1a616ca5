namespace Bunting.Game.Foundation.Scores;

/// <summary>The on-screen score.</summary>
public class InGameIndication : Indicator
{
    public Node? image;
    public Label? pointsText;

    public int Points { get; private set; }

    /// <summary>Where in the world the number is, for effects that fly to it.</summary>
    public Vec2 CounterPosition => (pointsText.OrNull()?.Node ?? Node).Position;

    /// <summary>Flies a thing of the world in to the number; the caller counts it as it is picked up or as it arrives.</summary>
    public void Collect(Node thing, Flight flight, Action? arrived = null) => flight.Carry(thing, CounterPosition, arrived);

    public void Indication(int points)
    {
        Points = points;
        if (pointsText != null)
            pointsText.Text = points.ToString();
        Indication();
    }

    public void Indication()
    {
        if (image != null)
            Pulse(image);
    }

    public void SetImage(Node icon)
    {
        image = icon;
        StartScale = icon.LocalScale;
    }

    protected override void Awake()
    {
        if (image != null)
            SetImage(image);
    }
}
