namespace QRV.SceneManagement;

/// <summary>
/// The base of loadable resources. It is a scene offer too, so that it can load only for the scenes that need it.
/// </summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    public const byte modeNotLoad = 0;
    public const byte modeLoadAsync = 1;
    public const byte modeLoadForNextScene = 2;

    const int BytesPerUnit = 1024;

    ICollection<string>? dependent_scenes;
    Routine? loader;

    public string identifier { get; } = identifier;
    public bool isDone { get; protected set; }
    public byte loadMode { get; private set; }
    public abstract float progress { get; }

    int ISceneOffer.priority => 40;

    /// <summary>Loading has started. A subclass clears it to report failure and to allow a new start.</summary>
    protected bool loadPrepared { get; set; }

    /// <summary>The size in bytes; 0 when it is unknown.</summary>
    protected long content_length { get; set; }

    /// <summary>Such as "1.5/3.25 Mb", in the unit that suits the total.</summary>
    public static string BytesToString(long current, long total)
    {
        var exponent = total < 1 ? 0 : (int)(long.Log2(total) / long.Log2(BytesPerUnit));
        var scale = Math.Pow(BytesPerUnit, exponent);
        var unit = exponent switch { 1 => "Kb", 2 => "Mb", 3 => "Gb", _ => "b" };
        return FormattableString.Invariant($"{Math.Round(current / scale, 2)}/{Math.Round(total / scale, 2)} {unit}");
    }

    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)(progress * (double)content_length), content_length);

    public LoadableObject LoadForNextScene()
    {
        ComplainIfDone(nameof(LoadForNextScene));
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    /// <summary>Starts loading now.</summary>
    public LoadableObject LoadAsync()
    {
        if (!isDone && !loadPrepared)
        {
            loadMode = modeLoadAsync;
            loader = CoroutineHandler.Start(Load());
        }
        return this;
    }

    /// <summary>
    /// In the start scene the first transition loads it; later it starts now, and the next transition waits for it.
    /// </summary>
    public LoadableObject LoadOnZeroScene()
    {
        ComplainIfDone(nameof(LoadOnZeroScene));
        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <summary>Loads it on the way into any of these scenes. An empty collection stands for every scene.</summary>
    public LoadableObject SetNecessaryFor(ICollection<string> necessary_for_scenes)
    {
        if (isDone)
            return this;

        dependent_scenes = necessary_for_scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            SceneLoaderBase.RemoveOffer(this);
        }
        else
        {
            SceneLoaderBase.AddOffer(this);
        }

        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (!isDone)
        {
            SceneLoaderBase.RemoveOffer(this);
            SceneLoaderBase.RemoveLoadable(this);
            dependent_scenes = null;
        }
        return this;
    }

    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
            && uri.IsWellFormedOriginalString();

    /// <summary>Starts the loader unless it has started, and waits until the resource is done or the loader has ended.</summary>
    public IEnumerator<Wait> GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        if (!loadPrepared)
            loader = CoroutineHandler.Start(Load());
        while (!isDone && loader is { IsRunning: true })
            yield return Wait.Frame;
    }

    public virtual void Dispose() => isDone = true;

    bool ISceneOffer.IsEmpty() => false;
    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;
    ICollection<string>? ISceneOffer.ScenesList() => dependent_scenes;
    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNeededFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    /// <summary>The steps that load the resource.</summary>
    protected abstract IEnumerator<Wait> GetInstruction();

    IEnumerator<Wait> Load()
    {
        (isDone, loadPrepared) = (false, true);
        foreach (var wait in LoadingSteps.Guarded(GetInstruction, failed: () => loadPrepared = false))
            yield return wait;
        isDone |= loadPrepared;
    }

    bool IsNeededFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));

    void ComplainIfDone(string operation)
    {
        if (isDone)
            QRVDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
    }

    /// <summary>A resource made of given steps. It cannot measure itself, so its progress is a repeating ramp.</summary>
    public sealed class LoadableEnumerator(string identifier, IEnumerator<Wait> instruction) : LoadableObject(identifier)
    {
        const float RampsPerSecond = 0.3f;

        public override float progress => Clock.Time * RampsPerSecond % 1;

        protected override IEnumerator<Wait> GetInstruction() => instruction;
    }
}
