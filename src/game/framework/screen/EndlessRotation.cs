namespace QRV;

/// <summary>Turns its object by the same angle in every frame, paused or not.</summary>
public sealed class EndlessRotation : Component
{
    /// <summary>Degrees a frame, anticlockwise.</summary>
    public float speed = 1;

    protected override void Update() => Node.LocalAngle += speed;
}
