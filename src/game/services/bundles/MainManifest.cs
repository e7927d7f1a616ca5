/*
 * Keeps the main manifest for the run and answers requests for it. GetManifest replies from the
 * stored state, joins a running loader or starts a new one, and BufferManifest records the outcome
 * and frees the loader slot. Two saved preferences, a cache version and a time, decide whether the
 * next load may use the cached copy or must fetch afresh. The language methods turn the manifest's
 * bundle names into the list of available languages.
 */
using Bunting.Engine.Storage.Bundles;

namespace QRV.AssetBundles;

/// <summary>Fetches the main manifest once a run, under a cache-version rule that refreshes it every few days.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";
    const int CacheVersions = 15;

    /// <summary>
    /// Empty is the starting value and the only state in which the age of the manifest is checked.
    /// Unloaded marks one dropped on purpose, so loading it again keeps the cache version.
    /// </summary>
    public enum State : byte
    {
        Empty,
        Unloaded,
        Loaded,
        NotFound,
    }

    public static BundleManifest? instance { get; private set; }
    public static State manifest_state { get; private set; }
    public static LoadManifestBundle? loader { get; private set; }

    public static State GetState() => manifest_state;

    public static void Unload()
    {
        instance = null;
        manifest_state = State.Unloaded;
    }

    /// <summary>
    /// Missing settings count as not enabled, because null == false is false. The Disabled bit wins
    /// over the others when they are combined.
    /// </summary>
    public static bool IsEnabledManifestLogic() =>
        QRVSettings.AllowedAssetBundles() && BundlesManager.settings?.manifest_state.HasState(ManifestLogic.Disabled) == false;

    /// <summary>Answers at once when the manifest is in or known missing, else joins or starts its download.</summary>
    public static LoadManifestBundle? GetManifest(Action<BundleManifest?> result_call, bool force_up_version)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (!force_up_version && manifest_state is State.Loaded or State.NotFound)
        {
            result_call(instance);
            return null;
        }
        // One loader serves all who ask while it runs; a forced refresh joins it too.
        if (loader is not null)
            return loader.OnComplete(result_call);
        if (!IsEnabledManifestLogic())
        {
            manifest_state = State.NotFound;
            result_call(null);
            return null;
        }

        var days = BundlesManager.settings!.update_manifest_delay;
        // The cache version is part of the hash, so raising it makes the cache miss and forces a
        // download. With 3 stored, a refresh writes 4 and the hash number is global_assets_version
        // * 5; without one it stays at * 4 and the cached copy can serve. Offline the version is
        // left alone.
        var version = Prefs.GetInt(lastManifestCachePref) % CacheVersions;
        var stale = force_up_version
            || (manifest_state == State.Empty && (days < 1 || Utils.HasTimePassed(timeCheckManifestPref, days, true)));
        if (Runtime.Platform.Reachability != Reachability.None && stale)
        {
            Prefs.SetInt(lastManifestCachePref, ++version);
            if (days >= 1)
                Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        }

        manifest_state = State.Empty;
        loader = new LoadManifestBundle();
        // BufferManifest is subscribed ahead of the caller, whose callback may read
        // manifest_state, as the voice storage does.
        loader.OnComplete(BufferManifest).OnComplete(result_call);
        loader.SetHash(new BundleHash(0, 0, 0, QRVSettings.settings.global_assets_version * (uint)(version + 1)));
        loader.SetWaitNetworkReachable(BundlesManager.settings.wait_network_for_sounds);
        loader.LoadOnZeroScene();
        return loader;
    }

    public static void BufferManifest(BundleManifest? manifest)
    {
        instance = manifest;
        // A failed load is remembered as well: later unforced calls get null at once and do not
        // try again.
        manifest_state = manifest is null ? State.NotFound : State.Loaded;
        loader = null;
    }

    /// <summary>
    /// The languages the project stores locally, then those the manifest has a bundle for. Only a name that ends with
    /// the localized bundle's postfix and names a language counts; any other goes to <paramref name="not_localized_result"/>.
    /// </summary>
    public static List<Languages.Language>? GetAvailableInManifes(BundleManifest? manifest, List<string>? not_localized_result = null)
    {
        if (manifest is null)
        {
            if (Runtime.Platform.IsDevelopmentBuild)
            {
                QRVDebug.AssetBundles.Warning(
                    "Main Asset Bundle Manifest are not found and added available languages skipped.\nAsset Bundle with main Manifest must be placed: "
                    + LoadManifestBundle.GetMainManifestURL());
            }
            return null;
        }

        var postfix = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix;
        // Languages stored locally need no bundle, so they count as available whatever the
        // manifest lists.
        var languages = QRVSettings.settings.localized_local_storage.ToList();
        foreach (var name in manifest.GetAllAssetBundles())
        {
            if (LanguageOf(name, postfix) is { } language)
            {
                if (!languages.Contains(language))
                    languages.Add(language);
            }
            else
            {
                QRVDebug.AssetBundles.Log($"Manifest bundle '{name}' names no language, so it is no language bundle.");
                not_localized_result?.Add(name);
            }
        }
        return languages;
    }

    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        // Without a manifest, or with CheckLanguages unset, the configured list stays as it is.
        if (manifest is null || BundlesManager.settings?.manifest_state.HasState(ManifestLogic.CheckLanguages) != true)
            return;
        if (GetAvailableInManifes(manifest) is { } languages)
            QRVSettings.settings.available_languages = [.. languages];
    }

    static Languages.Language? LanguageOf(string name, string postfix)
    {
        if (name.Length <= postfix.Length || !name.EndsWith(postfix, StringComparison.Ordinal))
            return null;
        var member = name[..^postfix.Length];
        // Enum.TryParse also accepts numbers and comma lists, so only plain letters are let
        // through. Case is ignored here, though not in the postfix; "none.locale" parses to None
        // and is refused.
        return member.All(char.IsAsciiLetter) && Enum.TryParse<Languages.Language>(member, ignoreCase: true, out var language)
            && Enum.IsDefined(language) && language != Languages.Language.None
            ? language
            : null;
    }
}
