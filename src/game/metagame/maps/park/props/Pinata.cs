using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Stories.Childrens.Field.DecorationBeginningOfHoliday;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.PinataPlace;

/// <summary>The pinata that swings on a rope in the park.</summary>
public sealed class Pinata : InteractiveObject
{
    const float Crawl = 0.1f;

    public required Body rb;
    public required LineRenderer lineRenderer;
    public required Node ropeStartPosition;
    public required Node ropeEndPosition;

    FieldMapSoundManager soundManager = null!;

    public void KickPinata(float forceMultiplier, Direction directionKick)
    {
        soundManager.PlayPinataKick();
        rb.AddImpulse((forceMultiplier * (int)directionKick, 0));
    }

    public void SlowlyPinata() => (rb.Velocity, rb.AngularVelocity) = (new(Crawl, Crawl), Crawl);

    protected override void Awake() => lineRenderer.PointCount = 2;

    protected override void Update()
    {
        Node.Angle = Vec2.SignedAngle(Vec2.Up, ropeStartPosition.Position - Node.Position);
        (lineRenderer.Points[0], lineRenderer.Points[1]) = (ropeStartPosition.Position, ropeEndPosition.Position);
    }

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;
}
