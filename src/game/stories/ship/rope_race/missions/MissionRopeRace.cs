namespace Game.Scripts.Game.RopeRace.Mission;

/// <summary>The race itself, which runs on its own; once somebody finishes, the well-done panel comes. It pays nothing.</summary>
public sealed class MissionRopeRace : MissionBase
{
    public required WellDone wellDone;
    public float delayWellDone = 1;

    public void FinishRace()
    {
        Log.Info("Готов");
        Finish.OnCharterFinish -= FinishRace;
        this.AfterRealSeconds(delayWellDone, () => wellDone.Show(1));
    }

    protected override void Mission()
    {
        Finish.OnCharterFinish += FinishRace;
        Log.Info("Начало мисси");
    }

    protected override void OnDestroy() => Finish.OnCharterFinish -= FinishRace;
}
