namespace Game.Scripts.Additions.Parallax;

/// <summary>
/// A background layer that slides against the camera and wraps round by its own width, and, given a vertical speed, also
/// against the camera's height (without wrapping).
/// </summary>
public sealed class Parallax : Component
{
    /// <summary>The layer's pictures, from left to right.</summary>
    public List<SpriteRenderer> spriteRenderersList = [];
    public Camera? cam;
    public float speed;
    public float length;

    /// <summary>The same as <see cref="speed"/> for the camera's height; 0 leaves the layer's height alone.</summary>
    public float verticalSpeed;

    float startPosition;
    float startHeight;

    protected override void Start()
    {
        (startPosition, startHeight) = (Node.X, Node.Y);
        cam ??= Camera.Main;
        if (spriteRenderersList.Count > 0)
            length = MathF.Abs(spriteRenderersList[0].Bounds.Left - spriteRenderersList[^1].Bounds.Right);
    }

    protected override void LateUpdate()
    {
        if (cam == null)
            return;
        Node.X = startPosition - speed * cam.Node.X;
        if (verticalSpeed != 0)
            Node.Y = startHeight - verticalSpeed * cam.Node.Y;
        var travelled = cam.Node.X * (1 - speed);
        if (travelled > startPosition + length)
            startPosition += length;
        else if (travelled < startPosition - length)
            startPosition -= length;
    }
}
