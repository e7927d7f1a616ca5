namespace QRV.Localization;

/// <summary>
/// Obtains one language's text: from the content folder, or from its cache file, or by a download that fills the cache.
/// </summary>
public sealed class LoadableLangText : LoadableObject
{
    const string cacheFolder = "/CachedText/";

    readonly TextFormat format;
    readonly Languages.Language targetLang;
    LoadResult? onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Languages.Language targetLang)
        : base(path.PathResource(targetLang))
    {
        if (format is TextFormat.none or TextFormat.Obsolete)
            QRVDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.targetLang, this.onDone) = (format, targetLang, onDone);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Languages.Language lang);

    /// <summary>There is nothing to measure, so it is a sawtooth.</summary>
    public override float progress => Clock.Time % 1;

    static SafeFiles Files => Runtime.Platform.Files;

    string Source => identifier + LocalizationManager.FileExtension(format);

    /// <summary>The version is part of the name, so an update never reads the texts of the one before.</summary>
    public static string GetCachePath(string url) =>
        $"{Files.CacheFolder}{cacheFolder}{url[(url.LastIndexOf('/') + 1)..]}{Runtime.Platform.Version}.t";

    /// <summary>Gives the text up: nobody is called back, even if it still arrives.</summary>
    public override void Dispose()
    {
        onDone = null;
        base.Dispose();
    }

    protected override IEnumerator<Wait> GetInstruction()
    {
        if (!IsValidURL())
        {
            Report(LoadFromResources());
            yield break;
        }

        var cachedPath = GetCachePath(identifier);
        if (LoadFromCache(cachedPath) is { } cached)
        {
            Report(cached);
            yield break;
        }

        var request = Runtime.Platform.Fetch(Source);
        yield return Wait.Until(() => request.IsDone);
        var downloaded = Parse(request.Text);
        Report(downloaded);
        yield return Wait.Frame;
        if (downloaded is not null)
            Utils.Guard("LoadableLangText: Write cache error:", () => Files.Write(cachedPath, request.Body));
    }

    LocalizationText? LoadFromResources()
    {
        string? content = null;
        Utils.Guard($"LoadableLangText: could not read resources {identifier}\n", () => content = ContentFolder.ReadText(Source));
        return Parse(content);
    }

    LocalizationText? LoadFromCache(string cachedPath)
    {
        if (!Files.Exists(cachedPath))
            return null;

        string? content = null;
        Utils.Guard("LoadableLangText: Read cache error:", () => content = Files.ReadText(cachedPath));
        var text = Parse(content);
        if (text is null)
            Utils.Guard("LoadableLangText: Delete cache error:", () => Files.Delete(cachedPath));
        return text;
    }

    LocalizationText? Parse(string? content) =>
        !string.IsNullOrEmpty(content) && LocalizationText.TryParse(content, format, out var text, targetLang.ToString())
            ? text
            : null;

    void Report(LocalizationText? text) => onDone?.Invoke(text, text is not null, targetLang);
}
