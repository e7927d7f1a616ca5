using Additions.Utils;
using Game.Scripts.Additions.UI;
using Orvane.RecordUtils;

namespace Stories.Childrens.Beach.Trash.Missions;

/// <summary>
/// The bar goes and the beach stops; a moment later what is left of the trash bursts away, and then the time is shown
/// beside the best, the least.
/// </summary>
public sealed class TrashEndMission : MissionBase
{
    const float SecondsBeforeSweep = 1;
    const float SecondsBeforePanel = 2;

    ProgressBar progressBar = null!;
    TrashHolder trashHolder = null!;
    ParticlesLauncher particlesLauncher = null!;
    CameraScrollSystem cameraScrollSystem = null!;
    WellDone wellDone = null!;
    Stopwatch stopwatch = null!;
    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(
        ProgressBar bar, TrashHolder holder, ParticlesLauncher particles, CameraScrollSystem scroll, WellDone panel,
        Stopwatch watch, IProgressRewardService rewards) =>
        (progressBar, trashHolder, particlesLauncher, cameraScrollSystem, wellDone, stopwatch, rewardService) =
            (bar, holder, particles, scroll, panel, watch, rewards);

    protected override void Mission() => StartRoutine(Finish());

    IEnumerator<Wait> Finish()
    {
        progressBar.Hide(Retractable.SlideSeconds);
        cameraScrollSystem.Stop();
        yield return Wait.Seconds(SecondsBeforeSweep);

        foreach (var trash in trashHolder.GetAllTrash().ToList())
        {
            particlesLauncher.PlayRandomParticle(trash.Node.Position);
            trash.Push();
        }
        yield return Wait.Seconds(SecondsBeforePanel);

        // The round is kept first, so that a first finish, or a faster one, shows its own time under the crown.
        wellDone.PayAndShow(rewardService, Scenes.BeachTrash, stopwatch.CurrentTime, PlayerRecords.ComparisonType.Least,
            ShownBest.WithThisRound);
    }
}
