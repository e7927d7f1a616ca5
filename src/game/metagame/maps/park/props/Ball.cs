namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.BallPlace;

/// <summary>The football that lies on the grass while nobody plays with it.</summary>
public sealed class Ball : Component
{
    public Vec2 startPosition;

    public void EnableDisableBall(bool isActive)
    {
        Node.SetActive(isActive);
        Node.Position = startPosition;
    }
}
