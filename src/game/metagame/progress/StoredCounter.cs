namespace Bunting.Game.Metagame.Progress;

/// <summary>A count in the settings that only goes up, or back to 0. Its key exists only once something was counted.</summary>
readonly struct StoredCounter(string key)
{
    public int Value => Prefs.GetInt(key);

    public void Add(int count)
    {
        if (count > 0)
            Prefs.SetInt(key, (int)Math.Min((long)Value + count, int.MaxValue));
    }

    public void Reset()
    {
        if (Prefs.HasKey(key))
            Prefs.SetInt(key, 0);
    }
}
