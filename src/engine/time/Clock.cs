namespace Bunting.Engine.Time;

/// <summary>The engine's time. It moves only when a frame is stepped, and always by the same amount.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame, whatever the time scale.</summary>
    public const float RealDeltaTime = 1f / FramesPerSecond;

    /// <summary>The length of a physics step, in scaled seconds.</summary>
    public const float PhysicsDeltaTime = 0.02f;

    static double physicsTime;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast scaled time runs, from the next frame on; 0 pauses it.</summary>
    public static float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsDeltaTime : FrameDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)Scaled;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float RealTime => (float)Real;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>
    /// How long the last frame took on the host's own clock. A window measures it; a host that steps frames without
    /// pacing them, such as a test, leaves it at the stepped length.
    /// </summary>
    public static float MeasuredFrameTime { get; private set; } = RealDeltaTime;

    /// <summary>Frames per second by <see cref="MeasuredFrameTime"/>, to the nearest whole number.</summary>
    public static int MeasuredFramesPerSecond => (int)MathF.Round(1 / MeasuredFrameTime);

    internal static double Scaled { get; private set; }
    internal static double Real => (double)Frame / FramesPerSecond;

    /// <summary>How far the frame is on its way to the next physics step, from 0 to 1.</summary>
    internal static float PhysicsLag => (float)(Scaled - physicsTime) / PhysicsDeltaTime;

    static float FrameDelta { get; set; }

    /// <summary>Awaits real time. The wait is dropped, never to resume, when the scene that is now active is unloaded.</summary>
    public static DelayAwaitable Delay(int milliseconds) => new(milliseconds, SceneDirector.Active);

    /// <summary>Awaits real time across scene changes.</summary>
    public static DelayAwaitable DelayAcrossScenes(int milliseconds) => new(milliseconds, SceneDirector.Persistent);

    /// <summary>Told by the host how long the frame that has just ended took, start to start.</summary>
    public static void ReportFrameTime(TimeSpan length)
    {
        if (length > TimeSpan.Zero)
            MeasuredFrameTime = (float)length.TotalSeconds;
    }

    internal static void Advance()
    {
        Frame++;
        FrameDelta = RealDeltaTime * TimeScale;
        Scaled += (double)TimeScale / FramesPerSecond;
    }

    /// <summary>Begins the next physics step, or answers false when physics has caught up with the frame.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsDeltaTime <= Scaled;
        if (InPhysicsStep)
            physicsTime += PhysicsDeltaTime;
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        (Frame, Scaled, physicsTime, InPhysicsStep) = (0, 0, 0, false);
        (TimeScale, FrameDelta, MeasuredFrameTime) = (1, RealDeltaTime, RealDeltaTime);
    }
}
