using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using Stories.Childrens.Boat.FlagDesign.Hints;
using Stories.Childrens.Boat.FlagDesign.Hoisting;
using Stories.Childrens.Boat.FlagDesign.Sounds;

namespace Stories.Childrens.Boat.FlagDesign.Missions;

/// <summary>
/// The flag grows onto the foot of the mast and the winch comes; each lap of its handle raises the flag, and the watchers
/// gasp as it nears the top and clap as it unfurls. After the last lap the camera takes in the flag, the narrator cheers,
/// and the well-done panel pays and leads back to the ship. The mission never ends itself.
/// </summary>
public sealed class FlagRaisingMission : MissionBase
{
    const float WinchInSeconds = 0.8f;
    const float WinchOutSeconds = 1.5f;

    public required RotatorController rotatorController;

    /// <summary>The winch, which comes up from below the deck to this place.</summary>
    public required Node winch;

    public Vec2 winchPlace;
    public required CharactersAnimation charactersAnimation;
    public required CameraController mainCamera;
    public required WellDone wellDone;
    public required FlagHelper flagHelper;
    public required FlagUpMover flagUpMover;

    /// <summary>From the last lap; longer than the wait, the camera's move and the cheer together.</summary>
    public float wellDoneShowTime;

    public float delayZoomTime;
    public Vec2 finishCameraPos;
    public float cameraZoom;

    /// <summary>Whom the final view keeps whole.</summary>
    public List<Renderer> framed = [];

    IProgressRewardService rewardService = null!;
    FlagDesignDictorManager dictorManager = null!;
    FlagDesignSoundManager soundManager = null!;
    Vec2 winchAway;

    [Quack]
    void Construct(FlagDesignSoundManager sounds, FlagDesignDictorManager dictor, IProgressRewardService rewards) =>
        (soundManager, dictorManager, rewardService) = (sounds, dictor, rewards);

    protected override void Mission()
    {
        AdsManager.ShowSmallBanner();
        dictorManager.PlayTimeToUpFlag();
        rotatorController.OnLastTurnoverCompleted += EndMission;
        flagUpMover.OnFlagMast += BringWinch;
        flagUpMover.OnFlagAlmostUp += Astonish;
        flagUpMover.OnFlagWaving += Cheer;
    }

    protected override void OnDisable()
    {
        rotatorController.OnLastTurnoverCompleted -= EndMission;
        flagUpMover.OnFlagMast -= BringWinch;
        flagUpMover.OnFlagAlmostUp -= Astonish;
        flagUpMover.OnFlagWaving -= Cheer;
    }

    protected override void Awake() => winchAway = winch.LocalPosition;

    void BringWinch()
    {
        soundManager.PlayWinchWhoosh();
        winch.TweenLocalMove(winchPlace, WinchInSeconds).SetEase(Ease.OutBack)
            .OnComplete(() => flagHelper.SelectMission(MissionSelected.Two));
    }

    void Astonish() => charactersAnimation.SetAnimation(CharacterState.IdleAstonishment);

    void Cheer()
    {
        soundManager.PlayFinalRaising();
        soundManager.PlayFlagOnWind();
        charactersAnimation.SetAnimation(CharacterState.ClappingLantern);
        charactersAnimation.SetAnimationSit(CharacterState.SitClapping);
    }

    void EndMission()
    {
        flagHelper.SelectMission(MissionSelected.None);
        winch.TweenLocalMove(winchAway, WinchOutSeconds).SetEase(Ease.InBack);
        this.AfterRealSeconds(delayZoomTime, () =>
            mainCamera.MoveTo(finishCameraPos, cameraZoom, framed).OnMoveComplete(dictorManager.PlayGreatWeArePirates));
        this.AfterRealSeconds(wellDoneShowTime, () => wellDone.PayAndShow(rewardService, Scenes.FlagDesign));
    }
}
