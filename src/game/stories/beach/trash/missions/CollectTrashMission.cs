/*
 * Counts tapped litter up to a goal, then stops the stopwatch and ends the mission. Mission shows
 * the bar and starts the scrolling and the watch, but taps go unheard until the bar reports that
 * it has opened; StartPlayTrashClick then subscribes to the static Trash.OnTrashClicked, and
 * OnTrashClicked does the counting.
 */
using Additions.Utils;
using Game.Scripts.Additions.UI;
using Game.Scripts.Game.Stories.Childrens.Beach.Trash.Sounds;

namespace Stories.Childrens.Beach.Trash.Missions;

/// <summary>
/// The beach drifts by and the stopwatch runs; every piece tapped once the bar is in bursts away and fills the bar, until the
/// goal.
/// </summary>
public sealed class CollectTrashMission : MissionBase
{
    public int trashGoal = 15;

    ParticlesLauncher particlesLauncher = null!;
    ProgressBar progressBar = null!;
    CameraScrollSystem cameraScrollSystem = null!;
    Stopwatch stopwatch = null!;
    TrashSoundManager sounds = null!;
    int currentCollectedTrashCount;

    public int Collected => currentCollectedTrashCount;

    [Quack]
    void Construct(
        ParticlesLauncher particles, ProgressBar bar, CameraScrollSystem scroll, Stopwatch watch, TrashSoundManager effects) =>
        (particlesLauncher, progressBar, cameraScrollSystem, stopwatch, sounds) = (particles, bar, scroll, watch, effects);

    protected override void OnEnable() => progressBar.OnPanelOpened += StartPlayTrashClick;

    protected override void OnDisable()
    {
        progressBar.OnPanelOpened -= StartPlayTrashClick;
        // The event is static, so it would go on calling a disabled mission. Removing a handler
        // that was never added does nothing, so the bar need not have opened.
        Trash.OnTrashClicked -= OnTrashClicked;
    }

    protected override void Mission()
    {
        progressBar.Show(Retractable.SlideSeconds);
        cameraScrollSystem.Play();
        stopwatch.Play();
    }

    void StartPlayTrashClick()
    {
        // Removed before it is added, so that a second opening of the bar cannot make one tap
        // count twice.
        Trash.OnTrashClicked -= OnTrashClicked;
        Trash.OnTrashClicked += OnTrashClicked;
    }

    void OnTrashClicked(Trash trash)
    {
        // With a goal of 15, the fifteenth tap enters at 14 and ends the mission; a later one
        // stops here, so End is not called again.
        if (currentCollectedTrashCount >= trashGoal)
            return;
        progressBar.SetProgress(trashGoal, ++currentCollectedTrashCount);
        particlesLauncher.PlayRandomParticle(trash.Node.Position);
        sounds.PlayTrashClick();
        trash.Push();
        if (currentCollectedTrashCount < trashGoal)
            return;
        stopwatch.Stop();
        End();
    }
}
