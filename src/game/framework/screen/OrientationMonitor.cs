namespace QRV;

/// <summary>Reports turns between landscape and portrait. On a display that cannot turn, it takes no handlers.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    static SafeEvent<Action>? changed;

    bool landscape = Runtime.Platform.IsLandscape;

    public static event Action OnOrientationChanged
    {
        add
        {
            if (!Runtime.Platform.CanRotate)
                return;
            CheckAgent().Enabled = true;
            changed += value;
        }
        remove
        {
            changed -= value;
            Instance?.Enabled = changed;
        }
    }

    /// <summary>As last seen; the display is watched only while somebody listens.</summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    protected override void Update()
    {
        if (changed && landscape != Runtime.Platform.IsLandscape)
        {
            landscape = !landscape;
            changed.Invoke();
        }
    }
}
