using Bunting.Game.Stories.Shared;
using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Game.Stories.Childrens.Boat.WaterPistols.Sounds;
using Game.Stories.Childrens.Boat.WaterPistols.Stars;

namespace Game.Stories.Childrens.Boat.WaterPistols.Missions;

/// <summary>
/// The star gallery: stars float by and the icon wishes for one kind. Enough wished-for stars before the clock runs out bring
/// the octopus; otherwise the panel offers another go.
/// </summary>
public sealed class ShotDownStarsMissions : MissionBase
{
    public float timeLimit = 120;

    public required StarTaskManager starTaskManager;
    public required StarController starController;
    public required TimerController timerController;
    public required WellDone wellDone;
    public required AimController aimController;
    public required Aim aim;

    WaterPistolsDictorManager dictorManager = null!;

    [Quack]
    void Construct(WaterPistolsDictorManager narrator) => dictorManager = narrator;

    protected override void Mission()
    {
        starTaskManager.OnCountAllStars += EndMission;
        dictorManager.PlayControlYourPistol();
        starTaskManager.progressBar.Show(Retractable.SlideSeconds);
        starController.StartStars();
        timerController.StartTimer(timeLimit);
        timerController.TimerDone(TimeOut);
    }

    protected override void OnDisable() => starTaskManager.OnCountAllStars -= EndMission;

    /// <summary>
    /// The shooting locks and the panel offers another go. Drops still in the air may knock down the last star, but the
    /// gallery has already been lost: the first outcome stands.
    /// </summary>
    void TimeOut()
    {
        starTaskManager.OnCountAllStars -= EndMission;
        aimController.StopMove();
        aim.StopMove = true;
        wellDone.TryAgain();
    }

    void EndMission()
    {
        starController.HitAll();
        starTaskManager.OnCountAllStars -= EndMission;
        // Won: the clock has nothing more to say, and must not call time on the octopus.
        timerController.StopTime();
        timerController.ThisTimer.Hide();
        End();
    }
}
