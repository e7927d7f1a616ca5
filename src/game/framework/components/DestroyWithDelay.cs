namespace QRV;

/// <summary>Destroys its object a while after it is told to.</summary>
public sealed class DestroyWithDelay : Component
{
    public float seconds = 3;

    public void OnStart() => Node.Destroy(seconds);
}
