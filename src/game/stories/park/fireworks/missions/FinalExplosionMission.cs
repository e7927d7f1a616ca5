using Game.Scripts.Additions.UI;
using Stories.Childrens.Field.Fireworks.Hints;
using Stories.Childrens.Field.Fireworks.Sounds;

namespace Stories.Childrens.Field.Fireworks.Missions;

/// <summary>
/// The final show: the bar goes, every big rocket goes up at once to the crowd's cheer, and then the well-done panel. The
/// child may go on drawing fireworks meanwhile; they count for nothing.
/// </summary>
public sealed class FinalExplosionMission : MissionBase
{
    public required List<ParticleEmitter> finalParticles;
    public float delayBeforeExplosion = 0.5f;
    public float delayBeforeWellDoneCanvas = 3;

    ProgressBar progressBar = null!;
    WellDone wellDone = null!;
    FireworksFingerTutorial hint = null!;
    FireworksSoundManager sounds = null!;
    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(
        ProgressBar bar, WellDone panel, FireworksFingerTutorial fireworksFingerTutorial, FireworksSoundManager soundManager,
        IProgressRewardService rewards) =>
        (progressBar, wellDone, hint, sounds, rewardService) = (bar, panel, fireworksFingerTutorial, soundManager, rewards);

    protected override void Mission()
    {
        progressBar.Hide(Retractable.SlideSeconds);
        hint.DisableTutorial();
        hint.StopFinger();
        this.AfterRealSeconds(delayBeforeExplosion, StartAllParticles);
        this.AfterRealSeconds(delayBeforeExplosion + delayBeforeWellDoneCanvas, () =>
        {
            wellDone.PayAndShow(rewardService, Scenes.BeachFireworks);
        });
    }

    public void StartAllParticles()
    {
        sounds.PlayFinalExplosion();
        foreach (var rockets in finalParticles)
        {
            rockets.Stop();
            rockets.Play();
        }
    }
}
