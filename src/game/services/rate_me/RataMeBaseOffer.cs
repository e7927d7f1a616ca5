namespace RateMePlugin;

/// <summary>Turns a transition aside to the rating dialog's own scene, and lets it go on when the dialog ends.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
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
}
