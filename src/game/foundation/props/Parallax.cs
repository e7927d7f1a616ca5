namespace Game.Scripts.Additions.Parallax;

/// <summary>
/// A background layer that slides against the camera, or against whatever it follows, and wraps round by its own width;
/// given a vertical speed it also slides against the height, and given a height it wraps upwards and downwards as well.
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

    /// <summary>What the layer slides against, such as a course that scrolls past a still camera; the camera if none.</summary>
    public Node? follow;

    /// <summary>
    /// The height of one repeat of the layer's pictures, which are stacked a repeat above and below it; 0 never wraps.
    /// </summary>
    public float height;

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
        var followed = follow ?? cam.Node;
        Node.X = startPosition - speed * followed.X;
        if (verticalSpeed != 0)
            Node.Y = startHeight - verticalSpeed * followed.Y;
        if (height > 0 && MathF.Abs(Node.Y - cam.Node.Y) > height / 2)
        {
            // A repeat on, so that the camera stays within the repeat above or below.
            var repeats = MathF.Round((Node.Y - cam.Node.Y) / height);
            startHeight -= repeats * height;
            Node.Y -= repeats * height;
        }
        var travelled = followed.X * (1 - speed);
        if (travelled > startPosition + length)
            startPosition += length;
        else if (travelled < startPosition - length)
            startPosition -= length;
    }
}
