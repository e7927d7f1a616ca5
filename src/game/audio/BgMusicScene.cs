namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>Plays the scene's music, and lets it run on when the previous scene had the same.</summary>
public sealed class BgMusicScene : Component
{
    public bool playOnAwake = true;

    static Sound? bgMusic;

    public Sound? GetBgMusic() => bgMusic;

    /// <summary>Starts or keeps the scene's music. A scene that has none keeps whatever plays.</summary>
    public Sound? Play()
    {
        var wanted = MusicToSceneDict.MusicOf(SceneLoader.GetCurrentScene());
        if (wanted is null || (bgMusic is { IsPlaying: true } && bgMusic.Name == wanted))
            return bgMusic;
        bgMusic?.Release();
        return bgMusic = SoundsController.PlayBgMusic(wanted);
    }

    protected override void Start()
    {
        if (playOnAwake)
            Play();
    }
}
