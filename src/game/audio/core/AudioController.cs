/*
 * Gives game code one-call access to the audio core, with groups named by StreamGroup instead of
 * by index. The group calls look up a container and forward to it. The PlaySound overloads build a
 * request from clips or names, pass it through Set for group, volume and loop, and start it. Those
 * that take a source of the caller's finish in StartOn and return the seconds left, while the
 * others return a handle to the running sound.
 */
using QRV.Audio;

namespace QRV;

/// <summary>The game's entry to the audio core: groups by <see cref="StreamGroup"/>, and plays in one call.</summary>
public abstract class AudioController : AudioControllerBase
{
    /// <summary>
    /// The enum's number is the index into the groups built from the settings, so both must keep
    /// the same order. A value with no entry there throws.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => GetGroup((int)group);

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings) =>
        GetGroup(group).Mute(param, save_settings);

    /// <summary>
    /// Mutes or unmutes the MUSIC group alone and stores the choice. The volume calls by music flag
    /// reach each group that counts as music-like.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, true);

    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).Release();

    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static PlayingSound PlaySound(
        AudioClip? clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Set(Play(clip), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Set(Play(snd_name), group, volume_override, loop).Start();

    /// <summary>
    /// Entry i of the intervals is the pause before clip i, and null means no pauses. Even one
    /// entry makes a single clip play as a sequence.
    /// </summary>
    public static PlayingSound PlaySound(
        AudioClip?[] clips, StreamGroup group, float[]? intervals, float volume_override = 1, bool loop = false) =>
        Set(Play(clips).Intervals(intervals), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group, float interval, float volume_override = 1, bool loop = false) =>
        Set(Spaced(snd_name, interval), group, volume_override, loop).Start();

    public static float PlaySound(
        AudioClip? clip, AudioSource custom_src, StreamGroup group,
        float volume_override, bool loop, float pitch, Action? on_complete) =>
        StartOn(custom_src, Set(Play(clip), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        string snd_name, AudioSource custom_src, StreamGroup group,
        float volume_override, bool loop, float pitch, Action? on_complete) =>
        StartOn(custom_src, Set(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        AudioClip?[] clips, AudioSource custom_src, StreamGroup group, float[]? intervals,
        float volume_override, bool loop, float pitch, Action? on_complete) =>
        StartOn(custom_src, Set(Play(clips).Intervals(intervals), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        string[] snd_name, AudioSource custom_src, StreamGroup group, float interval,
        float volume_override, bool loop, float pitch, Action? on_complete) =>
        StartOn(custom_src, Set(Spaced(snd_name, interval), group, volume_override, loop), pitch, on_complete);

    protected static void SetStreamsVolume(float volume, bool is_music) => SetGroupsVolume(is_music, volume, false);

    /// <summary>
    /// Must run before the start, because a started request refuses a change of group. A negative
    /// volume becomes 1, and loop turns into -1 repeats, which is endless.
    /// </summary>
    static AudioHandler Set(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    /// <summary>
    /// Adds the interval to pauses already written in the names. With "a", "||2", "b" and 0.5, the
    /// queue's pauses 0 and 2 become 0.5 and 2.5. An interval of zero or less changes nothing.
    /// </summary>
    static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? [.. names.Select(_ => interval)] : null);

    /// <summary>
    /// The callback is registered before the start because a request without clips schedules its
    /// callbacks inside Start.
    /// </summary>
    static float StartOn(AudioSource source, AudioHandler request, float pitch, Action? on_complete) =>
        request.Pitch(pitch).OnComplete(on_complete).Start(source).TimeLeft();
}
