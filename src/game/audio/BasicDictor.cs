namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>The narrator, who speaks one phrase at a time.</summary>
public static class BasicDictor
{
    static Sound? currentPhrase;

    /// <summary>Cuts off the phrase being spoken, whose callback then never runs, and calls back when this one ends.</summary>
    public static void SayPhrase(string soundName, Action? callback = null)
    {
        if (currentPhrase is { IsPlaying: true })
            currentPhrase.Release();
        currentPhrase = SoundsController.PlayVoice(soundName);
        if (callback is not null)
            currentPhrase.OnComplete(callback.Invoke);
        SceneDirector.SceneUnloaded -= ForgetEndedPhrase;
        SceneDirector.SceneUnloaded += ForgetEndedPhrase;
    }

    // Its callback would keep the left scene alive.
    static void ForgetEndedPhrase(Scene left)
    {
        if (currentPhrase is { IsPlaying: false })
            currentPhrase = null;
    }
}
