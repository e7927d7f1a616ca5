namespace Bunting.Engine.Platform;

/// <summary>How long the screen may stay untouched before it goes dark. The host passes this on to the system.</summary>
public static class ScreenSleep
{
    /// <summary>The screen stays on.</summary>
    public const int Never = -1;

    /// <summary>The device's own setting applies.</summary>
    public const int SystemSetting = -2;

    /// <summary>Seconds, <see cref="Never"/> or <see cref="SystemSetting"/>.</summary>
    public static int Timeout { get; set; } = SystemSetting;
}
