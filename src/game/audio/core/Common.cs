namespace QRV.Audio;

/// <summary>Questions about a group, asked by <see cref="StreamGroup"/>.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => group.Container().IsMusicLike();

    /// <summary>Whether the settings switch that governs the group, music or effects, is muted.</summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        (IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).Container().IsMuted();

    public static float GetGroupVolume(StreamGroup group) => group.Container().Volume;

    public static bool IsSoloGroup(StreamGroup group) => group.Container().Solo;
}
