namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>Plays the scene's music, and lets it run on when the previous scene had the same.</summary>
public sealed class BgMusicScene : Component
{
    public bool playOnAwake = true;

    static Sound? _bgMusic;

    public Sound? GetBgMusic() => _bgMusic;

    /// <summary>Starts or keeps the scene's music. A scene that has none keeps whatever plays.</summary>
    public Sound? Play()
    {
        var wanted = MusicToSceneDict.MusicOf(SceneLoader.GetCurrentScene());
        if (wanted is null || (_bgMusic is { IsPlaying: true } && _bgMusic.Name == wanted))
            return _bgMusic;
        _bgMusic?.Release();
        return _bgMusic = SoundsController.PlayBgMusic(wanted);
    }

    protected override void Start()
    {
        if (playOnAwake)
            Play();
    }
}
