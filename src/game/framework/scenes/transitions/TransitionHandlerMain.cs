namespace QRV.SceneManagement;

/// <summary>The usual scene change: the old scene stays behind the fade until the new one is ready.</summary>
public sealed class TransitionHandlerMain(string scene, float duration = -1) : SceneChangingTransition(scene, duration)
{
    const float HeadStart = 0.05f;

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare default transition");
        Darken(ChangeScene);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        return LoadTargetScene();
    }

    protected override float ShownProgress(float sceneProgress) => sceneProgress + HeadStart;

    void ChangeScene()
    {
        ScreenObscured();
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
