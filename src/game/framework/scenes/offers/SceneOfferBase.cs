namespace QRV.SceneManagement;

/// <summary>An offer that leads to a scene of its own, now and then, from the scenes on its list.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    float last_show_time = float.MinValue;

    public abstract int priority { get; }

    /// <summary>Whether the offer may also interrupt a reload of the current scene.</summary>
    protected bool allowOnSameScene { get; init; }

    protected static string target_scene => SceneLoaderBase.GetTargetSceneName();

    public static bool IsInvalidScenesList(ICollection<string>? scenes_list) => scenes_list is not { Count: > 0 };

    public static bool IsInvalidOfferScene(string? scene_name) =>
        string.IsNullOrEmpty(scene_name) || scene_name == SceneLoaderBase.none_scene || !SceneExistInBuild(scene_name);

    public static bool SceneExistInBuild(string scene_name) => SceneDirector.CanLoad(scene_name);

    public abstract string OfferScene();

    public abstract ICollection<string>? ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) =>
        Runtime.Platform.Reachability != Reachability.None && ScenesList()?.Contains(current_scene) == true;

    public virtual float Interval(string current_scene) => default_interval;

    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        var ownScene = OfferScene();

        // Only a start that names the offer's scene itself leads there straight from the start scene.
        if (target_scene == ownScene && current_scene == SceneLoaderBase.zero_scene)
            return OfferReply.Skipped;
        if (target_scene == ownScene)
        {
            QRVDebug.SceneLoader.Error(
                $"You can't call transition to {ownScene}! You must configure offer handler in CustomSettings scripts.");
            return OfferReply.Skipped;
        }

        var fitsTransition = current_scene != ownScene && (allowOnSameScene || current_scene != target_scene);
        if (!fitsTransition || !IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped)
            SceneLoaderBase.SetTargetScene(ownScene);

        return reply;
    }

    /// <summary>To be called when the offer's dialog or scene is done.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    protected virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    protected virtual OfferReply OnClose() => OfferReply.Skipped;
}
