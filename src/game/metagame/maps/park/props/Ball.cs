using Bunting.Game.Metagame.Maps;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.BallPlace;

/// <summary>The football that lies on the grass while nobody plays with it.</summary>
public sealed class Ball : Component
{
    static readonly Vec2 FromTheFeet = (0.78, 0.3);

    public Vec2 startPosition;

    /// <summary>A ball at the feet of a child who stands at a point and faces right.</summary>
    public static Ball AddBefore(Stage stage, Vec2 child) =>
        stage.Standing("cast/props#ball", child + FromTheFeet).Add(new Ball { startPosition = child + FromTheFeet });

    public void EnableDisableBall(bool isActive)
    {
        Node.SetActive(isActive);
        Node.Position = startPosition;
    }
}
