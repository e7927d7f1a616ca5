namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>The boat, which rises and rolls on the swell.</summary>
public sealed class Ship : Component
{
    public required CannonsController cannonsController;
    public float durationOfWaves;

    /// <summary>The height in the world that it rises to.</summary>
    public float heightOfWaves;
    public float angleOfWaves;
    public Ease ease = Ease.InOutSine;

    public void StartShipActions()
    {
        cannonsController.StartQueueMoving();
        Node.Angle -= angleOfWaves;
        new Sequence()
            .Append(Node.TweenMoveY(heightOfWaves, durationOfWaves).SetEase(ease))
            .Join(Node.TweenRotate(angleOfWaves, durationOfWaves).SetEase(ease))
            .SetLoops(Tween.Endless, LoopType.Yoyo);
    }
}
