/*
 * Fetches one asset bundle and reports it, or null, to callbacks. A caller configures the loader
 * with chainable setters, subscribes and starts it; GetInstruction then picks a local open or
 * Download. Download tries the version cache first, then sends requests in a loop until a bundle
 * opens, the attempts run out or the loader ends. LoadManifestBundle builds on this and turns the
 * bundle into a manifest for its own callbacks. Loaders share one static flag, which selects the
 * server for the whole run.
 */
using Bunting.Engine.Storage.Bundles;

namespace QRV.AssetBundles;

/// <summary>
/// Downloads one bundle into the version cache, or opens it from a local file, with a request time-out, a no-progress
/// abort, bounded retries, a one-time switch to an alternative server and a wait for the network.
/// </summary>
public class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const string analyticsTable = "asset_bundle";
    const float RequestTimeoutSeconds = 30;
    const float StallSeconds = 35;
    const float RetrySeconds = 3;

    /// <summary>
    /// Only Dispose clears this, so after a plain BreakLoad the same subscribers also hear the
    /// result of a later run.
    /// </summary>
    SafeEvent<Action<Bundle?>>? loadDone;
    string url = bundle_url;
    WebDownload? load_operation;
    BundleOpening? opening;
    string localFolder = ContentFolder.Root;

    /// <summary>Set once a loader fails over; from then on every loader of the run downloads from the alternative root.</summary>
    public static bool isUsingAlternativeServer { get; private set; }

    public event Action<Bundle?> OnLoadDone
    {
        add => loadDone += value;
        remove => loadDone -= value;
    }

    public string bundle_url => url;
    public BundleHash bundle_hash { get; private set; }
    public bool allow_wait_connection { get; private set; } = true;
    public bool allow_update_app_dialogue { get; private set; } = true;
    public int allowed_attempts { get; private set; } = 3;
    public int attempts_left { get; private set; } = 3;
    public string last_error { get; private set; } = "";
    public bool cached_version { get; private set; }
    public Bundle? loaddedBundle { get; private set; }

    /// <summary>The "Waiting for network connection" panel this loader shows while a download has lost the network.</summary>
    public WarningPanel? network_panel { get; private set; }

    /// <summary>The SHA-256 digest the bytes must have, when the manifest gives one.</summary>
    public string? digest { get; private set; }

    /// <summary>
    /// A running request comes first, then the opening of its bytes. Between tries load_operation
    /// is null, so the value can fall back.
    /// </summary>
    public override float progress => isDone ? 1 : load_operation?.Progress ?? opening?.Progress ?? 0;

    string name => BundleCache.FileNameOf(url) ?? url;

    public LoadAssetBundle OnComplete(Action<Bundle?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    public LoadAssetBundle SetGlobalVersion() => SetVersion(QRVSettings.settings.global_assets_version);

    /// <summary>
    /// The number fills the last part of an otherwise zero hash. Version 0 therefore gives a zero
    /// hash, which GetInstruction replaces with the global version.
    /// </summary>
    public LoadAssetBundle SetVersion(uint version) => SetHash(new BundleHash(0, 0, 0, version));

    public LoadAssetBundle SetHash(BundleHash hash)
    {
        bundle_hash = hash;
        return this;
    }

    public LoadAssetBundle SetDigest(string? sha256)
    {
        digest = sha256;
        return this;
    }

    /// <summary>The folder that a local open must stay inside.</summary>
    public LoadAssetBundle SetLocalFolder(string folder)
    {
        localFolder = folder;
        return this;
    }

    public LoadAssetBundle SetWaitNetworkReachable(bool wait)
    {
        allow_wait_connection = wait;
        return this;
    }

    public LoadAssetBundle AllowUpdateApp(bool allow)
    {
        allow_update_app_dialogue = allow;
        return this;
    }

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? 3 : 0);

    /// <summary>
    /// The count is copied to attempts_left when Download begins, so a change made during a
    /// download waits for the next one. With 0 the first charged error ends the load.
    /// </summary>
    public LoadAssetBundle AllowRestartAfterError(int attempts)
    {
        allowed_attempts = attempts;
        return this;
    }

    public LoadAssetBundle ClearAllCachedVersions()
    {
        BundlesManager.Cache.ClearAllCachedVersions(url);
        return this;
    }

    /// <summary>
    /// Points the loader at another address and lets it run again. Subscribers, hash and digest are
    /// kept, so a caller whose hash or digest differs for the new address has to set them
    /// afterwards.
    /// </summary>
    public LoadAssetBundle SetURL(string new_url)
    {
        url = new_url;
        return Reset();
    }

    public LoadAssetBundle Reset()
    {
        (isDone, loadPrepared) = (false, false);
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        loadDone = null;
        CloseNetworkPanel();
    }

    /// <summary>Hands a bundle that is already held to the waiting subscribers, and ends.</summary>
    internal void DeliverAndDispose(Bundle? held)
    {
        loadDone?.Invoke(held);
        Dispose();
    }

    public bool IsCached() => BundlesManager.Cache.IsCached(url, bundle_hash);

    /// <summary>Opens a local bundle file at once, hands it to the subscribers, who are then dropped, and ends the loader.</summary>
    public Bundle? Load()
    {
        // GetInstruction is bypassed, so neither the hash nor the cache is consulted and the
        // address is taken as a file. A refused file still reaches the subscribers, as null.
        loadPrepared = true;
        var (bundle, error) = BundleOpening.OpenFile(localFolder, url, digest);
        if (bundle is null)
            QRVDebug.AssetBundles.Error($"Bundle {url} is refused: {error}.");
        loaddedBundle = bundle;
        Raise(bundle);
        Dispose();
        return bundle;
    }

    protected override IEnumerator<Wait> GetInstruction()
    {
        // A loader that was given no version uses the global one; the hash has to be settled
        // before Download asks the cache.
        if (bundle_hash.IsZero)
            SetGlobalVersion();
        if (!IsHttps(url))
            return OpenLocal();
        return Download();
    }

    /// <summary>
    /// Decides between network and file: whatever fails here, a plain http address or one with an
    /// unescaped space included, is handed to the local open.
    /// </summary>
    static bool IsHttps(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.IsWellFormedOriginalString();

    IEnumerator<Wait> OpenLocal()
    {
        QRVDebug.AssetBundles.Log("Start Local load: " + url);
        opening = BundleOpening.FromFile(localFolder, url, digest);
        while (!opening.IsDone)
            yield return Wait.Frame;
        if (isDone)
            yield break;
        if (opening.Bundle is null)
            QRVDebug.AssetBundles.Error($"Bundle {url} is refused: {opening.Error}.");
        Raise(opening.Bundle);
    }

    /// <summary>
    /// Runs in three stages: cached copy, wait for the network, request loop. The loader can end
    /// during a wait, so isDone is tested again after each opening and each polling loop before the
    /// outcome is used.
    /// </summary>
    IEnumerator<Wait> Download()
    {
        attempts_left = allowed_attempts;
        var cache = BundlesManager.Cache;
        cached_version = cache.IsCached(url, bundle_hash);
        QRVDebug.AssetBundles.Log($"Start Load: {url} Cached: {cached_version}");

        // Cached bytes are opened with the same digest as fresh ones. If they are refused, the
        // cached versions of this address are cleared and cached_version turns false, which sends
        // the load through the network branch below.
        if (cached_version && cache.Read(url, bundle_hash) is { } kept)
        {
            opening = BundleOpening.FromBytes(name, kept, digest);
            while (!opening.IsDone)
                yield return Wait.Frame;
            if (isDone)
                yield break;
            if (opening.Bundle is not null)
            {
                BreakLoad(loaddedBundle = opening.Bundle);
                yield break;
            }
            QRVDebug.AssetBundles.Warning($"Cached {url} is refused ({opening.Error}) and is downloaded again.");
            cache.ClearAllCachedVersions(url);
            cached_version = false;
        }

        if (!cached_version)
        {
            QRVDebug.AssetBundles.Log($"Is Cached: {url} Cached: {cached_version}");
            if (allow_wait_connection)
            {
                var wait = new WaitAllowInternet(
                    () => allow_wait_connection && !isDone,
                    () => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel());
                while (wait.KeepWaiting())
                    yield return Wait.Frame;
            }
            else if (Runtime.Platform.Reachability == Reachability.None)
            {
                QRVDebug.AssetBundles.Log($"Skip Load: {url} Not Reachable network");
                BreakLoad(null);
                yield break;
            }
            AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, "Started");
        }

        var alternative = AlternativeURL();
        while (!isDone)
        {
            // The address is chosen anew on each pass, so a switch made by another loader takes
            // effect here at the next try.
            load_operation = Runtime.Platform.Download(
                isUsingAlternativeServer && alternative is not null ? alternative : url, TimeSpan.FromSeconds(RequestTimeoutSeconds));
            // The stall clock starts at the first frame without movement, and a change above
            // 0.000001 clears it. Progress stuck at 0.4 from time 100 sets abortAt to 135, and the
            // first frame at or past 135 aborts; a move to 0.5 at time 120 sets it back to NaN.
            var (lastProgress, abortAt) = (0f, float.NaN);
            while (!load_operation.IsDone)
            {
                var moved = load_operation.Progress;
                if (MathF.Abs(moved - lastProgress) > 1e-6f)
                {
                    (lastProgress, abortAt) = (moved, float.NaN);
                }
                else if (float.IsNaN(abortAt))
                {
                    abortAt = Clock.RealTime + StallSeconds;
                }
                else if (Clock.RealTime >= abortAt)
                {
                    load_operation.Abort();
                    break;
                }
                if (!cached_version)
                {
                    if (content_length == 0)
                        content_length = load_operation.ContentLength;
                    HandleNotReachableMessage();
                }
                yield return Wait.Frame;
            }

            // The field is cleared before the outcome is judged, so that progress no longer reads
            // a finished request; the local keeps it for the checks below.
            var download = load_operation;
            load_operation = null;
            CloseNetworkPanel();
            if (isDone)
            {
                download.Abort();
                yield break;
            }
            if (!cached_version && content_length == 0)
                content_length = download.ContentLength;

            string failure;
            // Tested before Error, so a missing file neither switches the server nor costs an
            // attempt. It ends in null, except on mobile with the update dialogue allowed.
            if (download.StatusCode == 404)
            {
                if (allow_update_app_dialogue && Runtime.Platform.IsMobile)
                {
                    ServiceMessage.Hide();
                    AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, "Not found " + url);
                    // Behind this panel the routine waits for ever, so subscribers get no result
                    // from this load.
                    WarningPanel.ShowUpdateApplication();
                    while (true)
                        yield return Wait.Frame;
                }
                BreakLoad(null);
                yield break;
            }
            if (download.Error is { } error)
            {
                // The first error before any switch moves the run to the alternative server and
                // retries at once, with no attempt charged and no pause.
                if (alternative is not null && !isUsingAlternativeServer)
                {
                    UseAlternativeServer();
                    continue;
                }
                failure = error == "Request aborted" ? "Timeout" : $"{error}|Code:{download.StatusCode}";
            }
            else if (download.Progress < 1)
            {
                // A short body is a failure like any other, so that it cannot restart for ever.
                AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, "Not fully downloaded");
                QRVDebug.AssetBundles.Log($"Bundle was loaded not fully: {url}:{download.BytesReceived}/{content_length}");
                cache.ClearAllCachedVersions(url);
                failure = "Not fully downloaded";
            }
            else
            {
                QRVDebug.AssetBundles.Log($"Complete: {url} Cached: {cached_version}");
                var bytes = download.Body;
                opening = BundleOpening.FromBytes(name, bytes, digest);
                while (!opening.IsDone)
                    yield return Wait.Frame;
                if (isDone)
                    yield break;
                if (opening.Bundle is { } bundle)
                {
                    // Only what opened is kept.
                    loaddedBundle = bundle;
                    cache.Store(url, bundle_hash, bytes);
                    cache.ClearOtherCachedVersions(url, bundle_hash);
                    AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, "Done");
                    BreakLoad(bundle);
                    yield break;
                }
                failure = $"Bundle is Null|Code:{download.StatusCode} ({opening.Error})";
            }

            // A failure costs one attempt on mobile when waiting for the network is allowed, and
            // two otherwise, because the second test charges the same error again without
            // analytics. With 3 attempts the first case gives up on the fourth failed request, as
            // three failures bring the count to 0. In the other case the first failure leaves 1,
            // the second takes it to 0, and its second charge ends the load.
            if (IsBreakOnError(failure))
                yield break;
            if (!(allow_wait_connection && Runtime.Platform.IsMobile) && IsBreakOnError(last_error, analytics: false))
                yield break;
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    // While a transition waits on a download that has lost the network, and no error has been charged, the child is told.
    void HandleNotReachableMessage()
    {
        // Runs each polled frame: once a condition fails the panel is closed, and ??= keeps a
        // panel that is already up from being shown again.
        if (!isDone && last_error.Length == 0 && Runtime.Platform.Reachability == Reachability.None && SceneLoaderBase.IsLoadingLevel())
            network_panel ??= WaitAllowInternet.ShowWaiting();
        else
            CloseNetworkPanel();
    }

    void CloseNetworkPanel()
    {
        network_panel.OrNull()?.HideMessage();
        network_panel = null;
    }

    string? AlternativeURL()
    {
        var alternative = BundlesManager.settings?.global_bundle_storage_alernativePath ?? "";
        var root = QRVSettings.settings.global_bundle_storage_path;
        // Swaps the storage root inside the address: with root "a/main" and alternative "b/copy",
        // "a/main/x.locale" becomes "b/copy/x.locale". Null means that no failover is possible, as
        // one of the two paths is empty.
        return alternative.Length == 0 || root.Length == 0 ? null : url.Replace(root, alternative, StringComparison.Ordinal);
    }

    static void UseAlternativeServer()
    {
        isUsingAlternativeServer = true;
        QRVDebug.AssetBundles.Error(
            $"Change server from: {QRVSettings.settings.global_bundle_storage_path} to: {BundlesManager.settings?.global_bundle_storage_alernativePath}");
        AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, "Change server");
    }

    /// <summary>Charges an error against the attempts; true when none is left and the load has given up.</summary>
    bool IsBreakOnError(string message, bool analytics = true)
    {
        if (message.Length == 0)
            message = "Skip on lost connection";
        QRVDebug.AssetBundles.Error($"Load error: {message}. URL: {url}");
        // A failure that repeats the last one is not sent again, so a series of equal time-outs
        // makes one analytics entry.
        if (analytics && message != last_error)
            AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, message);
        if (attempts_left <= 0)
        {
            // Null is reported here, so a caller that gets true must stop without reporting again.
            BreakLoad(null);
            return true;
        }
        attempts_left--;
        QRVDebug.AssetBundles.Log("Attempts left:" + attempts_left);
        last_error = message;
        return false;
    }

    /// <summary>Hands the result to the subscribers, who stay subscribed.</summary>
    protected void BreakLoad(Bundle? result)
    {
        ServiceMessage.Hide(0);
        CloseNetworkPanel();
        Raise(result);
    }

    void Raise(Bundle? result)
    {
        if (loadDone is null)
        {
            QRVDebug.AssetBundles.Error(
                $"Load '{name}' bundle has no receiver for OnComplete callback. Is left in memory permanently. It is strongly recommended to manage the downloaded AssetBundles for free resources.");
            return;
        }
        loadDone.Invoke(result);
    }
}

/// <summary>Loads the main manifest bundle and hands on the manifest it carries.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    SafeEvent<Action<BundleManifest?>>? manifestDone;

    public LoadManifestBundle()
        : this(GetMainManifestURL())
    {
    }

    public LoadManifestBundle(string manifest_url)
        : base(manifest_url)
    {
        // A missing manifest is an outcome callers handle: 404 brings no update panel, and the
        // first charged error ends the load with null.
        AllowUpdateApp(false).AllowRestartAfterError(0);
        SetLocalFolder(ManagedBundle.LocalFolderOf(BundlesManager.GetBundle(BundlesManager.localizedBundle).path));
        base.OnComplete(OnBundleLoadDone);
    }

    public static string GetMainManifestURL()
    {
        // The manifest shares the prefix of the language bundles, with the platform folder name as
        // its postfix.
        var path = BundlesManager.GetBundle(BundlesManager.localizedBundle).path;
        return new PathInfo(path.prefix, PathInfo.GetPlatformFolderName()).Path();
    }

    public LoadManifestBundle OnComplete(Action<BundleManifest?> callback)
    {
        manifestDone += callback;
        return this;
    }

    void OnBundleLoadDone(Bundle? bundle)
    {
        BundleManifest? manifest = null;
        if (bundle is not null && !BundleManifest.TryRead(bundle, out manifest, out var error))
            QRVDebug.AssetBundles.Error($"Manifest {bundle_url} is refused: {error}.");
        // The list is emptied before the call, so each callback is answered once and one added
        // from inside a callback goes on a new list.
        var done = manifestDone;
        manifestDone = null;
        done?.Invoke(manifest);
    }
}
