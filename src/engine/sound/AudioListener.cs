namespace Bunting.Engine.Sound;

/// <summary>
/// The player's ear: the volume and the pause that apply to every source. Both act at once, even while no frames step.
/// </summary>
public static class AudioListener
{
    static volatile float volume = 1;
    static volatile bool paused;

    /// <summary>The main volume, 0 to 1.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every source where it is, except those that ignore it. Held sources still count as playing.</summary>
    public static bool Paused
    {
        get => paused;
        set => paused = value;
    }
}
