namespace Bunting.Game.Metagame.Progress;

/// <summary>How far the present birthday has come.</summary>
public sealed class GameProgressValue(float progress = 0) : ISavedProgress
{
    public static event Action<float>? OnProgressChanged;

    public float Progress { get; private set; } = progress;

    public void IncreaseProgress(float value)
    {
        if (value > 0)
            Change(Progress + value);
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

    public void LoadProgress(PlayerProgress progress) => Change(progress.GameData.GameProgress);

    void Change(float value)
    {
        Progress = value;
        OnProgressChanged?.Invoke(value);
    }
}
