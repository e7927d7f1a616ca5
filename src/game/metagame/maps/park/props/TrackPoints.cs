namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.TrackPlace;

/// <summary>The two ends of the toy car's track.</summary>
public sealed class TrackPoints : Component
{
    public required Point firstPosition;
    public required Point startPosition;

    public Point FirstPosition => firstPosition;
    public Point StartPosition => startPosition;
}
