namespace Missions;

/// <summary>Repeats a stretch of its missions: after the one at the enter index it jumps back to the exit index.</summary>
public sealed class MissionControllerLooped : MissionController
{
    public int loopsCount;
    public int loopExitIndex;
    public int loopEnterIndex;

    public int LoopsCount => loopsCount;
    public int CompletedLoopsCount { get; private set; }

    public bool NeedLoop(int currentMissionIndex) => CompletedLoopsCount < loopsCount && currentMissionIndex == loopEnterIndex;

    protected override void NextMission()
    {
        if (!NeedLoop(Index))
        {
            base.NextMission();
            return;
        }
        Index = loopExitIndex;
        CompletedLoopsCount++;
        Current.EnableMission();
    }
}
