namespace QRV;

/// <summary>Holds the tweens that were running when the game paused, unscaled ones too, and lets exactly those go on afterwards.</summary>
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
