namespace Stories.Children.Field.Quadcopter;

/// <summary>A coin on the course, which the drone collects by flying through it.</summary>
public sealed class Coin : Component, ITriggerEnter
{
    public required Node root;
    public required Collider collider2D;

    Vec2 startPos;

    /// <summary>Raised once for each coin each time its stretch of the course is laid.</summary>
    public static event Action<Coin>? OnCollect;

    public bool IsCollected => !collider2D.Enabled;

    public void Reset()
    {
        (Node.LocalPosition, Node.LocalScale) = (startPos, Vec2.One);
        root.SetActive(true);
        collider2D.Enabled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Quadcopter>() == null || IsCollected)
            return;
        SoundsController.PlaySound(SoundNames.PickItem);
        collider2D.Enabled = false;
        OnCollect?.Invoke(this);
    }

    /// <summary>Hides the coin that has reached the counter, until its stretch is laid again.</summary>
    public void Vanish() => root.SetActive(false);

    protected override void Awake() => startPos = Node.LocalPosition;

    protected override void OnEnable() => Reset();
}
