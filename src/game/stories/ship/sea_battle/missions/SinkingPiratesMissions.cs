using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>
/// The whole battle: sinking the target's pirates before the clock runs out wins, and the time running out first asks to
/// try again. Whichever comes first stands; the ships sail on behind the panel.
/// </summary>
public sealed class SinkingPiratesMissions : MissionBase
{
    /// <summary>Real seconds between the last pirate and the panel.</summary>
    public float delayWellDone = 1;

    public required SeaBattleController seaBattleController;
    public required WellDone wellDone;
    public required TimerController timerController;
    public required CanonController canonController;

    IProgressRewardService rewardService = null!;
    SeaBattleDictorManager dictorManager = null!;

    [Quack]
    void Construct(IProgressRewardService rewards, SeaBattleDictorManager narrator) =>
        (rewardService, dictorManager) = (rewards, narrator);

    protected override void OnDisable() => seaBattleController.OnAllPitatesSunk -= EndMission;

    protected override void Mission()
    {
        seaBattleController.OnAllPitatesSunk += EndMission;
        dictorManager.PlayShootAlienShips();
        timerController.TimerDone(TimeIsUp);
    }

    void EndMission(float countRecord)
    {
        seaBattleController.OnAllPitatesSunk -= EndMission;
        dictorManager.PlayGreatYouSaveSea();
        timerController.StopTime();
        canonController.isGunActive = false;
        this.AfterRealSeconds(delayWellDone, () => wellDone.PayAndShow(rewardService, Scenes.SeaBattle));
    }

    /// <summary>A balloon still in the air when the time runs out sinks what it hits, and wins nothing.</summary>
    void TimeIsUp()
    {
        seaBattleController.OnAllPitatesSunk -= EndMission;
        canonController.isGunActive = false;
        wellDone.TryAgain();
    }
}
