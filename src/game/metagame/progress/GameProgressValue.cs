namespace Bunting.Game.Metagame.Progress;

/// <summary>How far the present birthday has come, up to the most that a birthday can earn.</summary>
public sealed class GameProgressValue(float maximum) : ISavedProgress
{
    public static event Action<float>? OnProgressChanged;

    public float Progress { get; private set; }

    public void IncreaseProgress(float value)
    {
        if (value > 0 && Progress < maximum)
            Change(Math.Min(Progress + value, maximum));
    }

    public void DecreaseProgress(float value)
    {
        if (Progress >= value)
            Change(Progress - value);
    }

    public void ResetProgress(PlayerProgress record)
    {
        Progress = 0;
        UpdateProgress(record);
    }

    public void UpdateProgress(PlayerProgress progress) => progress.GameData.GameProgress = Progress;

    // A record saved by a game whose birthdays could earn more, or edited by hand, pays no more than a full birthday.
    public void LoadProgress(PlayerProgress progress) => Change(Math.Clamp(progress.GameData.GameProgress, 0, maximum));

    void Change(float value)
    {
        Progress = value;
        OnProgressChanged?.Invoke(value);
    }
}
