namespace Stories.Childrens.Forest.FindPair;

/// <summary>The first pair, with the hand showing where to tap, and the narrator saying what to look for.</summary>
public sealed class MissionTutorial : MissionBase
{
    const float DelayBeforeWords = 1.5f;

    public required Tutorial tutorial;
    public required FindPairSounds sounds;

    protected override void Mission()
    {
        tutorial.Initialize(End);
        this.AfterRealSeconds(DelayBeforeWords, sounds.SayFindTwoBirds);
    }
}

/// <summary>Boards of birds against the clock, until the time is up.</summary>
public sealed class MissionGame : MissionBase
{
    public required GameMaster master;

    protected override void Mission()
    {
        master.OnGameFinished += Finish;
        master.StartGame();
    }

    protected override void OnDisable() => master.OnGameFinished -= Finish;

    void Finish()
    {
        master.OnGameFinished -= Finish;
        End();
    }
}

/// <summary>Keeps the score as the record unless it falls short of it, pays, and shows the score beside the record.</summary>
public sealed class MissionEnd : MissionBase
{
    public required WellDone wellDonePanel;
    public required ScoreCounter scoreCounter;

    IProgressRewardService progressRewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewards) => progressRewardService = rewards;

    protected override void Mission()
    {
        scoreCounter.SaveRecord(false);
        wellDonePanel.SetCurrent(scoreCounter.Score).SetRecord(scoreCounter.Record)
            .PayAndShow(progressRewardService, Scenes.FindPair);
    }
}
