using System.Diagnostics;
using System.Runtime.InteropServices;
using QRV.SceneManagement;
using SDL;
using static SDL.SDL3;

namespace Bunting.Desktop;

/// <summary>
/// Runs the started engine in a window, with input and sound. A tool calls <see cref="Step"/> where it would step the
/// runtime.
/// </summary>
public sealed class WindowHost : IDisposable
{
    /// <summary>
    /// How often the native heap's unused pages are handed back in play. Seldom, as the software driver takes some of them
    /// again in the next frame that it draws.
    /// </summary>
    const int TrimEveryFrames = 600;

    readonly GameWindow window;
    readonly AudioDevice audio;
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Action draw;
    readonly Action drawIfChanged;
    readonly PosixSignalRegistration[] signals;
    bool closed;
    bool hasLeftScene;
    int framesSinceTrim;
    bool? keepsScreenOn;
    TimeSpan? lastStart;

    /// <summary>Opens the window.</summary>
    /// <exception cref="NoWindowException">There is no display or no OpenGL.</exception>
    public WindowHost()
    {
        Housekeeping.KeepTexturesOffTheHeap();
        InputTranslator.Prepare();
        window = new GameWindow(Runtime.Platform.Files.CacheFolder);
        audio = new AudioDevice();
        draw = Draw;
        drawIfChanged = window.DrawIfChanged;
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
        SceneDirector.SceneUnloaded += ForgetPicturesOf;
        SceneDirector.SceneLoaded += CleanUpFor;
    }

    /// <summary>Whether the user's mouse, fingers and keys reach the game. Off while a scripted player plays.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether the window is drawn again and shown only where a frame changed.</summary>
    internal bool ShowsParts => window.ShowsParts;

    /// <summary>The time spent asleep between frames so far.</summary>
    public TimeSpan Slept { get; private set; }

    /// <summary>Plays until the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        while (Step())
        {
        }
    }

    /// <summary>
    /// Runs one frame when it is due, waiting for as long as the window is minimised, and shows it if it looks any different
    /// from the last. False once it is time to quit.
    /// </summary>
    public bool Step()
    {
        var (sleep, draws) = pacer.Next(clock.Elapsed);
        if (sleep > TimeSpan.Zero)
            SDL_DelayNS((ulong)sleep.TotalNanoseconds);
        Slept += sleep;
        MeasureFrame();
        return StepNow(draws ? drawIfChanged : null);
    }

    /// <summary>Runs one frame at once, with the call that draws it or with none.</summary>
    public bool StepNow(Action? drawing)
    {
        HandleEvents();
        if (closed || Runtime.QuitRequested)
            return false;

        Runtime.Step(drawing);
        FollowScreenSleep();
        TrimNow();
        return true;
    }

    // Start to start, so that the time asleep and the drawing count as the frame's.
    void MeasureFrame()
    {
        var now = clock.Elapsed;
        if (lastStart is { } last)
            Clock.ReportFrameTime(now - last);
        lastStart = now;
    }

    /// <summary>Draws the game as it stands and shows it, whether or not it changed.</summary>
    public void Draw() => window.Draw();

    /// <summary>Shows frames from now on without waiting for the display's refresh, so that they can be timed.</summary>
    public void IgnoreRefresh() => window.WaitForDisplay(false);

    public void Dispose()
    {
        SceneDirector.SceneUnloaded -= ForgetPicturesOf;
        SceneDirector.SceneLoaded -= CleanUpFor;
        Array.ForEach(signals, signal => signal.Dispose());
        audio.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    // Ctrl+C and a logout close the window like its own button does, so that the game gets to save.
    static unsafe PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    });

    void ForgetPicturesOf(Scene left)
    {
        if (left.Name == "")
            return;

        // The first scene has nothing to show, but leaves what the start built: the collection after it spares the next
        // scene one in mid-play.
        if (left.Name != SceneLoaderBase.zero_scene)
        {
            window.ForgetPictures();
            Mixer.ForgetDecodedClips();
        }
        hasLeftScene = true;
    }

    // The screen is dark between two scenes. A full collection now is one that does not come in mid-play, provided that
    // it finds the new scene built: otherwise that scene, growing old, uses up the allowance until the next one.
    void CleanUpFor(Scene entered)
    {
        if (hasLeftScene)
            Housekeeping.ReturnMemory();
        hasLeftScene = false;

        // What the old scene held is not all let go at once: the software driver and the drawing library free some of it in
        // the first frame that follows, and trimming then gives back a few megabytes more.
        framesSinceTrim = TrimEveryFrames - 1;
    }

    // The heap's free pages stay resident until the C library is asked to give them back, and play frees some in every frame.
    void TrimNow()
    {
        if (++framesSinceTrim < TrimEveryFrames)
            return;
        Housekeeping.TrimNativeHeap();
        framesSinceTrim = 0;
    }

    unsafe void HandleEvents()
    {
        SDL_Event e;
        while (!closed && (Runtime.IsPaused ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    window.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    window.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when TakesInput:
                    Runtime.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case var _ when TakesInput:
                    InputTranslator.Translate(e, window.Size);
                    break;
            }
        }
    }

    void SetPaused(bool paused)
    {
        audio.SetPaused(paused);
        Runtime.SetPaused(paused);
    }

    void FollowScreenSleep()
    {
        var keepOn = ScreenSleep.Timeout == ScreenSleep.Never;
        if (keepsScreenOn != keepOn)
            _ = keepOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        keepsScreenOn = keepOn;
    }
}
