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

    /// <summary>The stored record, or none when it is one that no play can make.</summary>
    public int GetRecord() => Record = Math.Max(0, Prefs.GetInt(key, 0));

    protected override void Awake()
    {
        key = SceneLoaderBase.GetCurrentSceneName() + "_record";
        GetRecord();
    }
}
