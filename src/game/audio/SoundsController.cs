namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>Plays the game's effects, voices, ambience and music by clip name, and can release all sounds of one name.</summary>
public static class SoundsController
{
    static readonly List<Sound> playingSounds = [];
    static Sound? backgroundMusic;

    public static Sound PlaySound(string soundName, StreamGroup group = StreamGroup.FX)
    {
        var sound = Create(soundName);
        sound.Play(group);
        ForgetStoppedAtNextTransition();
        return sound;
    }

    public static Sound PlayVoice(string soundName) => PlaySound(soundName, StreamGroup.VOICE);

    public static Sound PlayAmbient(string soundName) => PlaySound(soundName, StreamGroup.Ambient).Loop();

    public static Sound PlayBgMusic(string soundName)
    {
        backgroundMusic?.Release();
        return backgroundMusic = PlaySound(soundName, StreamGroup.MUSIC).Loop();
    }

    public static Sound PlaySoundWithDelay(string soundName, float delay, StreamGroup group = StreamGroup.FX)
    {
        var sound = Create(soundName);
        sound.PlayWithDelay(delay, group);
        ForgetStoppedAtNextTransition();
        return sound;
    }

    public static Sound PlayRandomSound(IReadOnlyList<string> soundNames) => PlaySound(Utils.GetRandomElement(soundNames));

    public static void ReleaseSound(Sound? sound) => sound?.Release();

    public static void ReleaseSounds(string soundName) =>
        playingSounds.FindAll(sound => sound.Name == soundName).ForEach(ReleaseSound);

    static Sound Create(string soundName)
    {
        var sound = new Sound(soundName);
        playingSounds.Add(sound);
        return sound.OnComplete(() => playingSounds.Remove(sound));
    }

    // Moves to the end of the handlers, so that it runs after the audio core has stopped and the waiting sounds have given up.
    static void ForgetStoppedAtNextTransition()
    {
        SceneLoaderBase.OnScreenObscured -= ForgetStopped;
        SceneLoaderBase.OnScreenObscured += ForgetStopped;
    }

    // A stopped sound never completes, and its listeners would keep their scene alive.
    static void ForgetStopped() => playingSounds.RemoveAll(sound => !sound.IsPlaying && !sound.IsWaitingDelay);
}
