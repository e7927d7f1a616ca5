namespace Game.Scripts.Additions.Parallax;

/// <summary>A background layer that slides against the camera and wraps round by its own width.</summary>
public sealed class Parallax : Component
{
    /// <summary>The layer's pictures, from left to right.</summary>
    public List<SpriteRenderer> spriteRenderersList = [];
    public Camera? cam;
    public float speed;
    public float length;

    float startPosition;

    protected override void Start()
    {
        startPosition = Node.X;
        cam ??= Camera.Main;
        if (spriteRenderersList.Count > 0)
            length = MathF.Abs(spriteRenderersList[0].Bounds.Left - spriteRenderersList[^1].Bounds.Right);
    }

    protected override void LateUpdate()
    {
        if (cam == null)
            return;
        Node.X = startPosition - speed * cam.Node.X;
        var travelled = cam.Node.X * (1 - speed);
        if (travelled > startPosition + length)
            startPosition += length;
        else if (travelled < startPosition - length)
            startPosition -= length;
    }
}
