using Orvane.Helper;
using Stories.Childrens.Field.CreatingGift.Missions;
using Stories.Childrens.Field.CreatingGift.UI;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>
/// Introduces the shelf on the first visit, and shows an idle child a toy to pick or a part to carry; once the bow is on
/// the box, the design panel's own hint takes over.
/// </summary>
public sealed class GiftFingerHelper : IdleHint
{
    const string FirstOpenKey = "FirstOpen ";
    const float DragTime = 1.5f;

    public required BookmarksContoller bookmarksContoller;
    public required Node start;
    public required Node finish;
    public required MissionController missionsController;
    public required GiftBoxAnimation giftBoxAnimation;

    /// <summary>Points an idle child through the design panel, but only once the bow is on: until then it waits.</summary>
    public required DesignHint designHint;

    List<GiftSelectionButton> gifts = [];
    bool firstOpen;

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
        }
    }

    public void GetGiftShow(List<GiftSelectionButton> shown) => gifts = shown;

    protected override void ShowHint() => DetermineTutorialAction();

    protected override void Awake()
    {
        designHint.Enabled = false;
        giftBoxAnimation.OnBoxPaking += () => designHint.Enabled = true;
    }

    protected override void Start() => FirstTutorial();

    protected override void OnEnable()
    {
        base.OnEnable();
        bookmarksContoller.OnShowGifts += GetGiftShow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        bookmarksContoller.OnShowGifts -= GetGiftShow;
    }

    void WhileChoosing(float after, Action show) => this.AfterRealSeconds(after, () =>
    {
        if (missionsController.Current is SelectGiftMission)
            show();
    });
}
