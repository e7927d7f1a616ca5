namespace QRV;

/// <summary>Holds the tweens that ran when the game paused, unscaled ones too, and resumes exactly those.</summary>
public static class TweenPause
{
    static List<Tween> held = [];

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(TweenPause));
        PauseManager.OnPause += OnPause;
    }

    static void OnPause(bool paused)
    {
        foreach (var tween in held)
            tween.Play();
        held = paused ? TweenRunner.PauseAll() : [];
    }
}
