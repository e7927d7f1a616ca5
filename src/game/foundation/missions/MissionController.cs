/*
 * Start enables the mission at Index, and each mission's end comes back through HandleMissionEnd,
 * which either moves on or leaves the scene. Index is the only record of progress, and subclasses
 * change the order by overriding NextMission.
 */
namespace Missions;

/// <summary>Runs a scene's missions in order, then leaves for the next scene.</summary>
public class MissionController : Component
{
    public Scenes nextScene = Scenes.MainMenu;
    public List<MissionBase> sequence = [];

    public event Action? OnMissionEnded;

    public int Index { get; set; }
    public MissionBase Current => sequence[Index];

    /// <summary>The first mission starts when everything else in the scene has.</summary>
    public override int ExecutionOrder => 2000;

    public Type GetCurrentMissionType() => Current.GetType();

    /// <summary>
    /// Matches the exact class, so a mission derived from T is not found; null when there is none.
    /// </summary>
    public T? GetMission<T>() where T : MissionBase => (T?)sequence.Find(mission => mission.GetType() == typeof(T));

    protected override void OnEnable() => sequence.ForEach(mission => mission.OnMissionEnd += HandleMissionEnd);

    protected override void OnDisable() => sequence.ForEach(mission => mission.OnMissionEnd -= HandleMissionEnd);

    protected override void Start() => Current.EnableMission();

    protected virtual void NextMission()
    {
        // Moved before enabling, since a mission may end inside EnableMission and re-enter
        // HandleMissionEnd.
        Index++;
        Current.EnableMission();
    }

    protected void LoadNextScene() => SceneLoader.SwitchToScene(nextScene == Scenes.None ? Scenes.MainMenu : nextScene);

    void HandleMissionEnd(MissionBase ended)
    {
        OnMissionEnded?.Invoke();
        if (Index < sequence.Count - 1)
            NextMission();
        else
            LoadNextScene();
    }
}
