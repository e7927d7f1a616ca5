namespace QRV_Tutorials;

/// <summary>
/// Gestures in a row on one hand from the pool, for a number of passes. It can be hidden without losing its place.
/// </summary>
public sealed class FingerTutorial
{
    readonly ITutorialPrimitive[] primitives;
    ITutorialPrimitive? active;
    Action? onComplete;
    Action? onUpdate;
    Tween? whileHidden;
    int loops = 1;
    bool holdsFinger;
    bool isKilling;

    public FingerTutorial(params ITutorialPrimitive[] primitives)
    {
        ArgumentOutOfRangeException.ThrowIfZero(primitives.Length);
        this.primitives = [.. primitives];
        TakeFinger();
        foreach (var (index, primitive) in primitives.Index())
            primitive._OnComplete(() => GoOnFrom(index));
    }

    public Finger GetFinger { get; private set; } = null!;

    /// <summary>
    /// True from <see cref="Play()"/> or <see cref="Show"/> until the gesture is hidden, paused or followed by the next.
    /// </summary>
    public bool IsPlaying { get; private set; }

    // Once released, the hand may belong to another tutorial; with its scene, it may be gone.
    bool HasFinger => holdsFinger && GetFinger != null;

    public FingerTutorial SetLoops(int passes)
    {
        loops = passes;
        return this;
    }

    /// <summary>Calls every frame, also while hidden.</summary>
    public FingerTutorial OnUpdate(Action callback)
    {
        onUpdate = callback;
        foreach (var primitive in primitives)
            primitive._OnUpdate(callback);
        return this;
    }

    public FingerTutorial OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public void Play()
    {
        Halt();
        TakeFinger();
        Play(primitives[0]);
        GetFinger.Resume();
        IsPlaying = true;
    }

    public void Hide()
    {
        if (!HasFinger)
            return;
        Halt();
        GetFinger.Hide();
        if (onUpdate is not null)
            whileHidden = Tween.Delay(FingerUtils.INFINITY).SetLoops(Tween.Endless).SetTarget(GetFinger).OnUpdate(onUpdate);
    }

    /// <summary>Shows the hand again and replays the gesture that it had come to.</summary>
    public void Show()
    {
        Halt();
        if (active is null)
            return;
        TakeFinger();
        GetFinger.Show();
        active.Play();
        IsPlaying = true;
    }

    public void NextStep()
    {
        whileHidden.KillIfValid();
        if (HasFinger)
            active?.Complete();
    }

    public void Pause()
    {
        whileHidden.KillIfValid();
        IsPlaying = false;
        if (!HasFinger)
            return;
        active?.Pause();
        GetFinger.Pause();
    }

    /// <summary>Stops everything and gives the hand back.</summary>
    public void Stop()
    {
        Halt();
        if (HasFinger)
            GetFinger.Release();
        holdsFinger = false;
    }

    void TakeFinger()
    {
        if (HasFinger)
            return;
        (GetFinger, holdsFinger) = (FingerManager.GetAvaliableFinger(), true);
        foreach (var primitive in primitives)
            primitive.SetFinger(GetFinger);
    }

    void Play(ITutorialPrimitive primitive) => (active = primitive).Play();

    // A killed drag-and-drop reports its completion, which must not move on a tutorial that is being stopped.
    void Halt()
    {
        whileHidden.KillIfValid();
        (IsPlaying, isKilling) = (false, true);
        if (HasFinger)
            active?.Kill();
        isKilling = false;
    }

    void GoOnFrom(int index)
    {
        if (isKilling || !HasFinger)
            return;
        if (index + 1 < primitives.Length)
        {
            Hide();
            Play(primitives[index + 1]);
        }
        else if (--loops > 0)
        {
            Play(primitives[0]);
        }
        else
        {
            Stop();
            onComplete?.Invoke();
        }
    }
}
