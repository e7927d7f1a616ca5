namespace Stories.Childrens.Forest.FindPair;

/// <summary>The score of this play, and the scene's best one.</summary>
public sealed class ScoreCounter : Component
{
    string key = "";

    public int Score { get; private set; }

    public int Record { get; private set; }

    public void AddScore(int points) => Score += points;

    /// <summary>Stores the score as the record, unless it falls short of one that still counts.</summary>
    public bool SaveRecord(bool ignorePreviousRecord)
    {
        if (Score < Record && !ignorePreviousRecord)
            return false;
        Prefs.SetInt(key, Score);
        Record = Score;
        return true;
    }

    public int GetRecord() => Record = Prefs.GetInt(key, 0);

    protected override void Awake()
    {
        key = SceneLoaderBase.GetCurrentSceneName() + "_record";
        GetRecord();
    }
}
