namespace QRV;

/// <summary>What the components that answer a button or a toggle on their object have in common.</summary>
public abstract class ControlHandler : Component
{
    public bool center_pivot = true;

    public UiRect rectTransform => Node.Require<UiRect>();

    protected override void Awake()
    {
        // A control still answers while the game is paused, so its animation must too.
        Get<Animator>()?.Rig.Unscaled = true;
        if (center_pivot)
            rectTransform.CenterPivot();
    }
}
