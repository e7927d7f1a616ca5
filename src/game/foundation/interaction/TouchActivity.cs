namespace Bunting.Game.Foundation.Interaction;

/// <summary>The idle detector behind the hints: reports every touch, and every stretch of time without one.</summary>
public class TouchActivity : Component
{
    public float timeForNonActivity = 5;

    float idleTime;

    public event Action? OnActivityRegistered;
    public event Action? OnNonActivity;

    public float TimeForNonActivity { get => timeForNonActivity; set => timeForNonActivity = value; }

    /// <summary>
    /// Whether idle time is counted. Despite the name, false pauses the count, until the next activity or reset.
    /// </summary>
    public bool DisableRegistryOnNonActivity { get; set; } = true;

    /// <summary>For activity that is not a touch.</summary>
    public void RegisterActivity()
    {
        Reset();
        OnActivityRegistered?.Invoke();
    }

    public void Reset() => (idleTime, DisableRegistryOnNonActivity) = (0, true);

    protected override void Update()
    {
        if (Pointer.Held || Pointer.Released)
            RegisterActivity();
        if (!DisableRegistryOnNonActivity)
            return;

        idleTime += Clock.DeltaTime;
        if (idleTime >= timeForNonActivity)
        {
            idleTime = 0;
            OnNonActivity?.Invoke();
        }
    }
}
