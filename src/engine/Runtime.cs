namespace Bunting.Engine;

/// <summary>The running engine. A host starts it once and then steps it, in a window or headless.</summary>
public static class Runtime
{
    /// <summary>With true when the application is put away (no frames step), and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>With true when the window gains the keyboard, and with false when it loses it. Frames go on.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Before the scenes are destroyed for the last time.</summary>
    public static event Action? Quitting;

    public static PlatformInfo Platform { get; private set; } = null!;
    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game has asked its host to close.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Starts afresh on a platform, with one empty scene.</summary>
    public static void Start(PlatformInfo platform)
    {
        (PauseChanged, FocusChanged, Quitting) = (null, null, null);
        SceneDirector.Reset();
        (Platform, IsPaused, HasFocus, QuitRequested) = (platform, false, true, false);

        Clock.Reset();

        Lifecycle.Reset();
        Routine.Reset();
        TweenRunner.Reset();
        Rig.ResetAll();
        PhysicsWorld.Reset();

        Continuations.Reset();

        AudioSource.ResetAll();

        DataAssets.Reset();
        Prefs.Load(platform.Files);

        Sprite.Reset();
        Camera.Reset();
        ParticleEmitter.Reset();
        Snapshot.Reset();

        InputQueue.Reset();
        Canvas.Reset();
    }

    /// <summary>Runs one frame. A host that shows this frame passes the call that draws it.</summary>
    public static void Step(Action? draw = null)
    {
        using var context = Continuations.Enter();
        RunFrame(draw);
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>The host reports that the application was put away or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        using var context = Continuations.Enter();
        Log.Raise(PauseChanged, paused);
    }

    /// <summary>The host reports that the window gained or lost the keyboard.</summary>
    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        using var context = Continuations.Enter();
        Log.Raise(FocusChanged, focused);
    }

    /// <summary>Tells the game that the application is closing, and destroys every scene.</summary>
    public static void Shutdown()
    {
        using var context = Continuations.Enter();
        Log.Guard(Quitting);
        SceneDirector.UnloadEverything();
    }

    static void RunFrame(Action? draw)
    {
        Clock.Advance();

        SceneDirector.AdvanceLoads();

        InputQueue.Step();

        Lifecycle.RunStarts();
        while (Clock.NextPhysicsStep())
        {
            PhysicsWorld.Show(1);
            Lifecycle.RunPhysicsUpdates();
            PhysicsWorld.Step();
            Routine.ResumeAll(Routine.Moment.AfterPhysicsStep);
        }
        PhysicsWorld.Show(Clock.PhysicsLag);

        Lifecycle.RunUpdates();
        Routine.ResumeAll(Routine.Moment.AfterUpdate);
        Continuations.Instance.Run();
        TweenRunner.Update();
        Rig.AdvanceAll();

        Lifecycle.RunLateUpdates();
        Canvas.ArrangeAll();
        draw?.Invoke();
        Routine.ResumeAll(Routine.Moment.EndOfFrame);
        Lifecycle.RunDestructions();

        AudioSource.StepAll();
    }
}
