namespace QRV_Tutorials;

/// <summary>One gesture of the hand, as a tutorial sees it. Settings take effect at the next play.</summary>
public interface ITutorialPrimitive
{
    void Play();

    /// <summary>Stops without completing.</summary>
    void Kill();

    void Pause();

    /// <summary>Stops and runs the completion callbacks.</summary>
    void Complete();

    void SetFinger(Finger finger);
    void _OnStart(Action callback);
    void _OnComplete(Action callback);
    void _OnUpdate(Action callback);
    void _SetDelay(float seconds);
    void _SetLoops(int cycles, LoopType type = LoopType.Restart);
    void _SetSpeedBase(bool speedBased = true);
    void _SetEase(Ease newEase);
    void _SetUpdate(bool unscaledTime);
}
