/*
 * Holds the state shared by the whole audio system: the stream groups, the main volume on the
 * listener and a flag that says whether new sounds may start. The static constructor restores the
 * volume, builds one group per settings entry and subscribes to the scene loader. Calls on sounds,
 * volumes and mutes then fan out over all groups or over those picked by their music-like flag.
 * When a transition obscures the screen, the other groups are released and new plays are refused
 * for a while.
 */
namespace QRV.Audio;

/// <summary>The audio core: the groups, the main volume and the rules of scene transitions. It starts on its first use.</summary>
public abstract partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "QRVMainVolume";

    const float AdvertsMutedBelow = 0.01f;
    const float PlaysAcceptedAboveProgress = 0.5f;

    static readonly AudioStreamContainer[] groups;
    /// <summary>
    /// Closed by OnScreenObscured and rewritten by each progress report. IsValidPlay also reopens
    /// it when no level is loading, so it can't stay shut for want of a report.
    /// </summary>
    static bool valid_play = true;

    static AudioControllerBase()
    {
        AudioListener.Volume = SavedVolume(main_volume_settings_pref);
        AudioListener.Paused = false;
        AdsInterop.muteSounds = AudioListener.Volume < AdvertsMutedBelow;
        groups =
        [
            .. QRVSettings.settings.audio_groups.Select(
                (settings, index) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))),
        ];
        ReleaseOnChangeScene(true);
        // The comparison is strict: a progress of 0.5 still refuses plays, 0.51 accepts them.
        SceneLoaderBase.OnLoadProgressChange += progress => valid_play = progress > PlaysAcceptedAboveProgress;
    }

    public static AudioStreamContainer GetGroup(int index) => groups[index];

    /// <summary>A volume from the settings, or the full volume when what is stored is no volume at all.</summary>
    internal static float SavedVolume(string key) => Prefs.GetFloat(key, 1) is var volume && volume is >= 0 and <= 1 ? volume : 1;

    public static IReadOnlyList<AudioStreamContainer> GetGroups() => groups;

    /// <summary>
    /// The query is lazy, so the groups are tested again on each enumeration.
    /// </summary>
    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) =>
        groups.Where(group => group.IsMusicLike() == music_like);

    public static float GetVolume() => AudioListener.Volume;

    public static void SetVolume(float volume, bool save_prefs)
    {
        AudioListener.Volume = volume;
        // An unsaved change acts on the listener alone. The stored volume and the adverts' mute
        // flag keep following the last saved value.
        if (save_prefs)
        {
            Prefs.SetFloat(main_volume_settings_pref, volume);
            AdsInterop.muteSounds = volume < AdvertsMutedBelow;
            NextFrameCall.SavePrefs();
        }
    }

    public static bool IsMuted() => GetVolume() == 0;

    /// <summary>
    /// Unmuting sets the full volume, not the one in force before the mute.
    /// </summary>
    public static void Mute(bool main_mute, bool save_prefs) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsPaused() => AudioListener.Paused;

    /// <summary>
    /// Acts on the listener as a whole. Requests made with IgnorePause mark their source to play on
    /// regardless.
    /// </summary>
    public static void Pause(bool param) => AudioListener.Paused = param;

    public static void SetSoundsVolume(float volume, bool save_prefs) => SetGroupsVolume(music_like: false, volume, save_prefs);

    public static void SetMusicVolume(float volume, bool save_prefs) => SetGroupsVolume(music_like: true, volume, save_prefs);

    public static void MuteAllStreams(bool mute, bool save_prefs)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    /// <summary>
    /// Works through the groups' mutes and leaves the main volume alone, so IsEnabledSounds can
    /// still be false afterwards when that volume is 0.
    /// </summary>
    public static void EnableSounds(bool enable, bool save_prefs) => MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// One unmuted group is enough, provided the main volume is not exactly 0.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && groups.Any(group => !group.IsMuted());

    public static int StopSound(string? snd_name, float fade_duration = 0) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        groups.Any(group => group.IsSoundPlaying(snd_name, searchInWholeSequence));

    public static void Release(bool leave_music)
    {
        foreach (var group in leave_music ? GetGroups(music_like: false) : groups)
            group.Release();
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static void ReleaseOnChangeScene(bool enabled)
    {
        // Removing the handler first keeps a single subscription however often this is enabled;
        // removing one that is absent does nothing. While disabled, a transition neither releases
        // groups nor closes the play flag.
        SceneLoaderBase.OnScreenObscured -= OnScreenObscured;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnScreenObscured;
    }

    public static AudioClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>False from the moment a transition darkens the screen until the next scene is more than half loaded.</summary>
    public static bool IsValidPlay() => valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel();

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        // The toggle shows the opposite of the mute, and its change is not saved because Mute is
        // called without the save argument.
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, isOn) => music.Mute(!isOn));
    }

    private protected static void SetGroupsVolume(bool music_like, float volume, bool save_prefs)
    {
        foreach (var group in GetGroups(music_like))
            group.SetVolume(volume, save_prefs);
    }

    static void OnScreenObscured()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }
}
