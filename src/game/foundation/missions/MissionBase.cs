namespace Missions;

/// <summary>One step of a story. Its node is active only while it runs, and it ends itself.</summary>
public abstract class MissionBase : Component
{
    /// <summary>For whoever watches a run: raised before any mission's node is activated.</summary>
    public static event Action<MissionBase>? OnAnyMissionBegin;

    public event Action<MissionBase>? OnMissionEnd;

    /// <summary>Raised after the body has run, so after <see cref="OnMissionEnd"/> when the body ends at once.</summary>
    public event Action? OnMissionStart;

    public event Action? OnMissionStop;

    public bool IsRunning { get; private set; }

    public void EnableMission()
    {
        IsRunning = true;
        OnAnyMissionBegin?.Invoke(this);
        Node.SetActive(true);
        Mission();
        OnMissionStart?.Invoke();
    }

    protected abstract void Mission();

    /// <summary>Ends the mission from outside, as the well-done panel's button ends a story's last one.</summary>
    public void Close() => End();

    protected void End()
    {
        // A second end, from a double click say, would skip the next mission.
        if (!IsRunning)
            return;
        IsRunning = false;
        Node.SetActive(false);
        OnMissionEnd?.Invoke(this);
        OnMissionStop?.Invoke();
    }
}
