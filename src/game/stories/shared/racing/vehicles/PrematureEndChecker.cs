namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// Ends a race early when the child has stopped playing and every other racer is through: after each idle spell it
/// waits for the others to finish, and any touch calls the wait off until the next idle spell.
/// </summary>
public sealed class PrematureEndChecker : Component
{
    public required TouchActivity touchActivity;

    Routine? checking;
    int reachedPlayers, playersCount;

    public event Action? OnPrematureEnd;

    // Idle time before the race is not the child giving up.
    protected override void Start() => touchActivity.DisableRegistryOnNonActivity = false;

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += NonActivityRegistered;
        touchActivity.OnActivityRegistered += ActivityRegistered;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= NonActivityRegistered;
        touchActivity.OnActivityRegistered -= ActivityRegistered;
    }

    /// <summary>How many race, the child among them; idle time counts from now.</summary>
    public void SetPlayersCount(int count)
    {
        playersCount = count;
        EnableTouchActivity();
    }

    /// <summary>How many have crossed the line so far.</summary>
    public void SetReachedPlayers(int count) => reachedPlayers = count;

    public void EnableTouchActivity() => touchActivity.DisableRegistryOnNonActivity = true;

    public void DisableTouchActivity() => touchActivity.DisableRegistryOnNonActivity = false;

    void NonActivityRegistered()
    {
        checking?.Stop();
        checking = StartRoutine(Checking());
    }

    void ActivityRegistered() => checking?.Stop();

    IEnumerator<Wait> Checking()
    {
        while (reachedPlayers < playersCount - 1)
            yield return Wait.Frame;
        OnPrematureEnd?.Invoke();
    }
}
