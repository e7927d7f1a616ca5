namespace QRV.SceneManagement;

/// <summary>A fade to black and back that keeps the scene, and calls back as the screen begins to clear.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float duration)
        : base(name, duration)
    {
        this.screen_changed = screen_changed;
        VisibleLoading(false).FadeColor(Color.Black);
    }

    protected sealed override void PrepareTransition()
    {
        Channel.Log("Prepare simulation transition without change scene");
        Darken(() =>
        {
            ScreenObscured();
            ScreenGotObscured();
        });
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        var startTime = Clock.RealTime;
        yield return Wait.For(LoadWaitingResources());
        yield return Wait.Until(() => HasLastedLongEnough(startTime) && IsSceneActivationAllowed());

        // The audio core refuses to play while the last reported progress is low, where loading resources may have left it.
        SceneLoaderBase.ChangeLoadProgress(1);
        Complete();
        Channel.Log("Simulation call Screen Changed event");
        Channel.Guard("On Screen Changed", screen_changed);
    }

    protected abstract void ScreenGotObscured();
}
