using System.Globalization;
using System.Reflection;
using System.Text;

namespace RateMePlugin;

/// <summary>Turns a transition aside to the rating dialog's own scene, and lets it go on when the dialog ends.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    // The game's own offer, which the developer menu describes.
    const string GameOfferClass = "RateMePlugin.RateMeOffer";

    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    // The dialog belongs to phones only.
    public override bool IsEmpty() => !Runtime.Platform.IsMobile || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        if (!RateMeModule.IsValidEvaluation())
        {
            QRVDebug.SceneLoader.Warning("Rate me dialogue display limits exceeded. Clear Player prefs to reset limits.");
            return false;
        }
        return base.CanBeShown(current_scene) && ExtraConditions(current_scene, target_scene) && IsCanBeShown(current_scene);
    }

    protected override OfferReply OnShow(string current_scene)
    {
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene))
            return OfferReply.Skipped;
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return OfferReply.ShownNoAds;
    }

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    protected virtual bool IsCanBeShown(string current_scene) => true;

    public void OnCloseDialog(bool positive)
    {
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }

    /// <summary>A line of the developer menu's build information: after which scenes the game asks, and how often.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 0)]
    static void AddRateMeInfoToHiddenMenu(StringBuilder infoBuilder)
    {
        infoBuilder.Append("Rate Me ");
        if (CreateGameOffer() is not { } offer)
            infoBuilder.Append("is <b>not defined!</b>");
        else if (offer.IsEmpty())
            infoBuilder.Append("is <b>disabled!</b>");
        else
            Describe(offer, infoBuilder);
        infoBuilder.Append('\n');
    }

    static void Describe(SceneOfferBase offer, StringBuilder infoBuilder)
    {
        infoBuilder.Append("after: <b>");
        foreach (var scene in offer.ScenesList() ?? [])
            infoBuilder.Append(scene).Append(' ');
        infoBuilder.Append("</b>scenes. ");

        var interval = offer.Interval(SceneLoaderBase.GetCurrentSceneName());
        if (interval == float.MaxValue)
            infoBuilder.Append("<b>Once per session</b>");
        else
            infoBuilder.Append("With interval: <b>").Append(interval.ToString(CultureInfo.InvariantCulture)).Append("</b> sec");
    }

    // A fresh one, apart from the offer that the scene loader holds, so that describing it counts no exit.
    static SceneOfferBase? CreateGameOffer()
    {
        try
        {
            var type = typeof(RataMeBaseOffer).Assembly.GetType(GameOfferClass);
            return type is null ? null : Activator.CreateInstance(type) as SceneOfferBase;
        }
        catch (Exception e) when (e is MissingMethodException or TargetInvocationException or MemberAccessException)
        {
            return null;
        }
    }
}
