/*
 * Opens the match with two timers that run side by side. By default the camera starts to draw back
 * after 1.2 seconds, and the players set off after 2. WalkIn waits for both to arrive, brings in
 * the panels and ends the mission. A click on goToSceneButton while the walk is still pending
 * cancels it.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;
using Game.Scripts.Game.Stories.Childrens.Field.Football.UI;
using Stories.Childrens.Field.Football.UI;

namespace Stories.Childrens.Field.Football;

/// <summary>The players greet each other close up, the camera draws back, and they walk to their places.</summary>
public sealed class StartCutScene : MissionBase
{
    public required ControlPlayerPanel controlPlayerPanel;
    public required ScoreBoard scoreBoard;
    public required Button goToSceneButton;
    public required Camera camera;
    public required PlayerController player;
    public required EnemyAiPlayer enemyAiPlayer;
    public required Node birthdayPersonPlayPoint;
    public required Node playerAIPlayPoint;
    public float startCameraSize;
    public float durationCameraSize = 2;
    public float delayPlayersStartMoving = 2;
    public float delayZoomingCamera = 1.2f;
    public float delayShowPanels = 1.2f;

    Routine? walkIn;

    protected override void OnEnable() => goToSceneButton.Clicked += CancelWalkIn;

    protected override void OnDisable() => goToSceneButton.Clicked -= CancelWalkIn;

    protected override void Mission()
    {
        // Read before the next line overwrites it, since the scene's own size is where the zoom
        // ends.
        var finishCameraSize = camera.Size;
        camera.Size = startCameraSize;
        player.PlayStartReaction();
        enemyAiPlayer.PlayStartReaction();
        // The handle belongs to the delay, not to the WalkIn routine that the delay starts.
        walkIn = this.AfterRealSeconds(delayPlayersStartMoving, () => StartRoutine(WalkIn()));
        // With the defaults the zoom lasts from 1.2 to 3.2 seconds, so the players start walking
        // while it runs.
        this.AfterRealSeconds(delayZoomingCamera, DrawBack);

        void DrawBack() => camera.TweenSize(finishCameraSize, durationCameraSize).SetEase(Ease.InOutSine);
    }

    void CancelWalkIn() => DelayedCallHandler.StopDelayedCall(walkIn);

    IEnumerator<Wait> WalkIn()
    {
        NewFootballNarrator.SayStartPlayPhrase();
        player.MoveToStartPlayPoint(birthdayPersonPlayPoint);
        enemyAiPlayer.MoveToStartPlayPoint(playerAIPlayPoint);
        yield return Wait.Until(() => player.InStartPlayPosition && enemyAiPlayer.InStartPlayPosition);
        yield return Wait.RealSeconds(delayShowPanels);

        // Locked before it slides in, so the child cannot steer yet; PlayModeMission unlocks the
        // buttons after its countdown.
        controlPlayerPanel.DisallowInteractiveButtons();
        controlPlayerPanel.Show();
        scoreBoard.Show(Retractable.SlideSeconds);
        End();
    }
}
