namespace QRV.SceneManagement;

/// <summary>Loads the registered resources one after another, with the progress bar and a byte counter.</summary>
sealed class LoadResources(List<ILoadable> resources)
{
    readonly string loading_message =
        Languages.RussianOr(" Пожалуйста, подождите, скачивается обновление.", " Please wait, the update is downloading.");

    float load_percent;
    ServiceMessage? service_mes;

    public IEnumerator<Wait> Run()
    {
        // Each gets one try: a resource that fails stays undone, and would hold the dark screen for ever.
        // The list is searched afresh each time, because loading one resource may register another.
        HashSet<ILoadable> tried = [];
        while (resources.Find(resource => !resource.isDone && !tried.Contains(resource)) is { } next)
        {
            tried.Add(next);
            yield return Wait.For(HandleLoadable(next));
        }

        ShowBytes("");
        resources.Clear();
        QRVDebug.SceneLoader.Log("Load resources for scene done!");
    }

    IEnumerator<Wait> HandleLoadable(ILoadable loadable)
    {
        QRVDebug.SceneLoader.Log($"Load resources for scene: {loadable.identifier}");
        var position = resources.IndexOf(loadable);
        var counter = "";
        foreach (var wait in LoadingSteps.Guarded(loadable.GetEnumerator))
        {
            // One whose bytes are shown has the bar to itself, so that the bar and the count beside it agree. The fade
            // runs on real time, and so does the bar.
            var reached = counter.Length > 0
                ? loadable.progress
                : (position + loadable.progress) / Math.Max(resources.Count, position + 1);
            load_percent = Mathx.MoveTowards(load_percent, reached, Clock.RealDeltaTime);
            SceneLoaderBase.ChangeLoadProgress(load_percent);
            yield return wait;
            counter = loadable.GetProgressBytesString();
            ShowBytes(counter);
        }
        yield return Wait.EndOfFrame;
    }

    void ShowBytes(string counter)
    {
        if (counter.Length > 0)
        {
            service_mes ??= ServiceMessage.Show(loading_message).SetPosition(Anchor.Bottom).SetAlligment(Anchor.TopRight);
            service_mes.SetMessage(counter + loading_message);
        }
        else if (service_mes is not null)
        {
            ServiceMessage.Hide();
            service_mes = null;
        }
    }
}
