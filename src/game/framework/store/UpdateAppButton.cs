namespace QRV;

/// <summary>Offers an update; <see cref="CheckVersionModule"/> never finds one, so it hides.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void Awake() => Node.SetActive(false);
}
