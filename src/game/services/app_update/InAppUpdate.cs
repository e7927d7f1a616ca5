namespace QRV.Services;

/// <summary>Before the first scene on an Android device, asks the store whether a newer version of the game is out.</summary>
public static class InAppUpdate
{
    /// <summary>What asks the store.</summary>
    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    /// <summary>Makes the first transition wait for the check; elsewhere there is no store to ask, and nothing happens.</summary>
    public static void Init()
    {
        if (Runtime.Platform.Kind != PlatformKind.Android)
            return;
        SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
    }
}

/// <summary>
/// The check as a resource of the first transition: done when the store has nothing to install now, or when it has kept the
/// child waiting long enough. Its progress is the download's share or the share of that wait, whichever is further on.
/// </summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform? platform) : ILoadable
{
    /// <summary>The longest that the first fade waits for the store, in real seconds, as a bundle waits for its server.</summary>
    public const float MostWaitSeconds = 30;

    volatile bool isUpdateInProgress = true;
    long totalBytes;
    float downloaded;
    float? askedAt;
    string progressString = "...";

    public string identifier => "Update application version";

    public bool isDone => !isUpdateInProgress;

    public float progress
    {
        get => MathF.Max(downloaded, askedAt is { } start ? Mathx.Clamp01((Clock.RealTime - start) / MostWaitSeconds) : 0);
        set => downloaded = value;
    }

    public string GetProgressBytesString() => progressString;

    public IEnumerator<Wait> GetEnumerator()
    {
        askedAt = Clock.RealTime;
        if (platform is { } asked)
        {
            try
            {
                asked.CheckForUpdates(this);
            }
            catch (Exception e)
            {
                QRVDebug.SceneLoader.Exception("Check app version", e);
                Dispose();
            }
        }
        while (isUpdateInProgress)
        {
            if (Clock.RealTime - askedAt >= MostWaitSeconds)
            {
                QRVDebug.SceneLoader.Warning($"The store has not finished its update check in {MostWaitSeconds} s; the game goes on.");
                Dispose();
                break;
            }
            yield return Wait.Frame;
        }
    }

    public void OnBeginLoadUpdate(long totalBytes)
    {
        this.totalBytes = totalBytes;
        downloaded = 0;
    }

    // A download of no bytes is as good as done, and shows 0 rather than dividing by its size.
    public void OnLoadProgressChanged(long loadedBytes)
    {
        var total = totalBytes;
        downloaded = total > 0 ? (float)((double)loadedBytes / total) : 0;
        progressString = LoadableObject.BytesToString(loadedBytes, total);
    }

    /// <summary>The store will install nothing now; the transition goes on.</summary>
    public void OnSkipped() => Dispose();

    public void Dispose()
    {
        platform = null;
        isUpdateInProgress = false;
    }
}

/// <summary>Hears the phone's update plug-in, whose answers come on a thread of its own and only write the loadable.</summary>
public sealed class InAppUpdateAndroid : InAppUpdate.IPlatform, IUpdateListener
{
    public const string package = "com.zirodidivu.appupdate.";

    InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        this.loadable = loadable;
        var plugin = Runtime.Platform.Phone.Update ?? throw new InvalidOperationException($"{package}AppUpdateBridge is not installed");
        plugin.Check(this);
    }

    public void onSkippedAppUpdate() => loadable?.OnSkipped();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);

    void IUpdateListener.OnSkippedAppUpdate() => onSkippedAppUpdate();

    void IUpdateListener.OnBeginLoadAppUpdate(long totalBytes) => onBeginLoadAppUpdate(totalBytes);

    void IUpdateListener.OnLoadProgressAppUpdated(long loadedBytes) => onLoadProgressAppUpdated(loadedBytes);
}
