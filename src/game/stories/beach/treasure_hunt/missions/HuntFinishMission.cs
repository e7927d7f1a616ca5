/*
 * Handles the two events that close a treasure hunt. When the finish zone fires, HideUi clears the
 * panels and sends the near camera to the back, either at once or under cover of a full-screen
 * fade. When ChestManager announces the coins, ShowWellDone hides the chests, updates the record
 * and shows the paying panel.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Missions;

/// <summary>Clears the screen at the end of the track, and pays once the chests have been opened. It never ends.</summary>
public sealed class HuntFinishMission : MissionBase
{
    const int LockedMilliseconds = 500;
    const float FadeInTime = 0.5f;
    const int FadedMilliseconds = 1300;
    const float FadeOutTime = 3;
    const float LastingFade = 0.1f;
    const int BehindEverything = -1;

    public required FinishZone finishZone;
    public required WellDone wellDone;
    public required Camera nearCamera;
    public required ChestManager chestManager;
    public bool useGloblaFade;
    public required Image globalFade;

    UIElementInfo uiElementInfo = null!;
    GameSettings gameSettings = null!;
    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(UIElementInfo panels, GameSettings settings, IProgressRewardService rewards) =>
        (uiElementInfo, gameSettings, rewardService) = (panels, settings, rewards);

    protected override void Mission()
    {
        finishZone.OnStarFinised += HideUi;
        ChestManager.OnOpenChestCompleted += ShowWellDone;
    }

    /// <summary>
    /// The event is static and outlives the scene, so without this a finished hunt would be called
    /// again in the next one.
    /// </summary>
    protected override void OnDestroy() => ChestManager.OnOpenChestCompleted -= ShowWellDone;

    async void HideUi()
    {
        if (useGloblaFade)
        {
            // The panels and the camera change when the image is fully opaque, so the switch is
            // not seen.
            globalFade.TweenFade(1, FadeInTime).SetEase(Ease.Linear).OnComplete(HideUiBehindFade);
            return;
        }

        nearCamera.Depth = BehindEverything;
        gameSettings.ControlLock(false);
        await Clock.Delay(LockedMilliseconds);
        HidePanels();
    }

    async void HideUiBehindFade()
    {
        HidePanels();
        nearCamera.Depth = BehindEverything;
        await Clock.Delay(FadedMilliseconds);
        // Clears to a tenth, not to nothing, so a faint light stays over the clearing.
        globalFade.TweenFade(LastingFade, FadeOutTime).SetEase(Ease.Linear);
    }

    void HidePanels()
    {
        uiElementInfo.Move.Hide(Retractable.SlideSeconds);
        uiElementInfo.Jump.Hide(Retractable.SlideSeconds);
        uiElementInfo.InfoPanel.Hide(Retractable.SlideSeconds);
    }

    void ShowWellDone(int coins)
    {
        chestManager.HideUi();
        // The figures are put on the panel before it is shown.
        SetRecord(coins);

        // Both tracks share one entry in the birthday's progress.
        wellDone.PayAndShow(rewardService, Scenes.TreasureHuntJungle);
    }

    void SetRecord(int coins)
    {
        // Built from the active scene's name, so each track keeps its own best although the
        // payment is shared.
        var key = SceneDirector.Active.Name + " record";
        if (Prefs.GetInt(key, 0) < coins)
            Prefs.SetInt(key, coins);
        // Read again after the possible write: with 40 stored, 55 coins show 55 as the record,
        // while 30 coins leave it at 40.
        wellDone.SetCurrent(coins).SetRecord(Prefs.GetInt(key, 0));
    }
}
