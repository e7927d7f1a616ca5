namespace Game.MainMenu;

/// <summary>A body that is held in place until it is let go.</summary>
public sealed class Ball : Component
{
    public required Body rigidbody;

    public void LetBallUp() => rigidbody.Kind = BodyKind.Dynamic;
}
