namespace QRV;

/// <summary>The button of the older update check, which has nothing to offer and hides.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void Awake() => Node.SetActive(false);
}
