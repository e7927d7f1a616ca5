namespace Additions.Utils;

/// <summary>A count that reports every change that leaves it at or past its target: above a positive one, else below.</summary>
public class ProgressCounter : Component
{
    public float target;

    public event Action? OnTargetReached;

    public float Target => target;
    public float CurrentProgress { get; private set; }

    public void SetNewTarget(float newTarget) => target = newTarget;

    public void AddProgress(float value) => SetProgress(CurrentProgress + value);

    public void DecreaseProgress(float value) => SetProgress(CurrentProgress - value);

    public void SetProgress(float newProgress)
    {
        CurrentProgress = newProgress;
        if (target > 0 ? newProgress >= target : newProgress <= target)
            OnTargetReached?.Invoke();
    }
}
