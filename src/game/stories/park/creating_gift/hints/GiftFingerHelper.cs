using Orvane.Helper;
using Stories.Childrens.Field.CreatingGift.Missions;
using Stories.Childrens.Field.CreatingGift.UI;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Introduces the shelf on the first visit, and shows an idle child what to do next.</summary>
public sealed class GiftFingerHelper : IdleHint
{
    const string FirstOpenKey = "FirstOpen ";
    const float DragTime = 1.5f;
    const float PulseScale = 1.2f;
    const float PulseTime = 0.5f;

    public required BookmarksContoller bookmarksContoller;
    public required Node start;
    public required Node finish;
    public required GiftBoxButtonsController buttonsController;
    public required GiftBoxController giftBoxController;
    public required GiftBoxAnimation giftBoxAnimation;
    public required UiRect ButtonOK;
    public required MissionController missionsController;
    public required ChoosingGiftBoxMission choosingGiftBoxMission;

    List<GiftSelectionButton> gifts = [];
    int step;
    bool okButtonShow;
    bool giftBoxPaking;
    bool firstOpen;

    // The box's first entries and the design buttons go together by position.
    PanelButton StepButton => buttonsController.ButtonType[step];
    bool StepIsChanged => giftBoxController.ImageTypes[step].FirstChange;

    public void FirstTutorial()
    {
        var key = FirstOpenKey + SceneLoader.GetCurrentScene();
        if (Prefs.HasKey(key))
            return;
        firstOpen = true;
        Prefs.SetInt(key, 1);

        var bookmark = bookmarksContoller.ButtonBookmarks[0];
        WhileChoosing(after: 2, () => FingerHelper.Show(bookmark.Button));
        WhileChoosing(after: 3, () => bookmarksContoller.ShowContent(bookmark));
        WhileChoosing(after: 4, () => FingerHelper.Show(gifts[0]));
    }

    public void DetermineTutorialAction()
    {
        switch (missionsController.Current)
        {
            case SelectGiftMission when !firstOpen && gifts.Count > 0:
                FingerHelper.Show(Rng.Pick(gifts));
                break;
            case GiftCollectionMission:
                FingerHelper.PointToPoint(start, finish, DragTime);
                break;
            case ChoosingGiftBoxMission when giftBoxPaking:
                StartButtonAnimation();
                break;
        }
    }

    public void StartButtonAnimation()
    {
        CheckStepComplete();
        if (okButtonShow)
            Pulse(ButtonOK.Node, Tween.Endless);
        else if (!StepIsChanged && StepButton.Button.Interactable)
            Pulse(StepButton.Node, Tween.Endless);
        ElementAnimation(StepButton);
    }

    public void CheckStepComplete()
    {
        if (StepIsChanged && StepButton.GiftBoxPanelController.FirstShow)
            step = (step + 1) % buttonsController.ButtonType.Count;
    }

    public void ElementAnimation(PanelButton button)
    {
        if (button.GiftBoxPanelController.PanelItems is [_, ..] samples)
            Pulse(Rng.Pick(samples).Node, swings: 2);
    }

    public void StopHelp()
    {
        foreach (var button in buttonsController.ButtonType)
            Calm(button.Node);
        FingerHelper.Hide();
    }

    public void CheckOKButton() => okButtonShow = true;

    public void GetGiftShow(List<GiftSelectionButton> shown) => gifts = shown;

    protected override void ShowHint() => DetermineTutorialAction();

    protected override void HideHint() => StopHelp();

    protected override void Awake() => giftBoxAnimation.OnBoxPaking += () => giftBoxPaking = true;

    protected override void Start() => FirstTutorial();

    protected override void OnEnable()
    {
        base.OnEnable();
        choosingGiftBoxMission.OnButtonOKShow += CheckOKButton;
        bookmarksContoller.OnShowGifts += GetGiftShow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        choosingGiftBoxMission.OnButtonOKShow -= CheckOKButton;
        bookmarksContoller.OnShowGifts -= GetGiftShow;
    }

    static void Pulse(Node node, int swings)
    {
        // A pulse begun at the top of an earlier one would hardly move.
        Calm(node);
        node.TweenScale(PulseScale, PulseTime).SetEase(Ease.Linear).SetLoops(swings, LoopType.Yoyo);
    }

    static void Calm(Node node)
    {
        node.KillTweens();
        node.LocalScale = Vec2.One;
    }

    void WhileChoosing(float after, Action show) => this.AfterRealSeconds(after, () =>
    {
        if (missionsController.Current is SelectGiftMission)
            show();
    });
}
