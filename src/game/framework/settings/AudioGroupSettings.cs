namespace QRV.Audio;

/// <summary>The rules of one audio group.</summary>
/// <param name="isMusicLike">The group survives scene changes and answers to the music volume and mute.</param>
/// <param name="isSoloGroup">At first, a new sound of the group stops the others.</param>
/// <param name="volume_multiplier">A fixed factor on every sound of the group.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => "FX",
        VOICE => "VOICE",
        MUSIC => "MUSIC",
        _ => $"Id {index}",
    };
}
