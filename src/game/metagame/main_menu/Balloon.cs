namespace Game.MainMenu;

/// <summary>A balloon that tugs at its rope until the rope's knot is let go.</summary>
public sealed class Balloon : Component
{
    public required SpriteRenderer spriteRenderer;
    public required LineRenderer lineRenderer;

    /// <summary>The body at the rope's upper end, which floats.</summary>
    public required Body ropeRigidbody;

    /// <summary>The body at the knot, which holds the balloon down.</summary>
    public required Body balloonRigidbody;

    public required SpringJoint springJoint;

    public void Init(float gravityScale, float ropeDistanse, float balloonScale, Vec2 position, Sprite sprite, Color ropeColor)
    {
        ropeRigidbody.GravityScale = -gravityScale;
        springJoint.Distance = ropeDistanse;
        (Node.LocalScale, Node.LocalPosition) = (Vec2.One * balloonScale, position);
        (spriteRenderer.Sprite, lineRenderer.Color) = (sprite, ropeColor);
    }

    public void LetBallUp() => balloonRigidbody.Kind = BodyKind.Dynamic;
}
