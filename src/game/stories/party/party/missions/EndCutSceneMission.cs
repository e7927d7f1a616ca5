/*
 * Closes the party in one chain: phrase, cheering, confetti and camera move start together, and
 * the reward follows once the camera has arrived and a further wait has passed. The other children
 * are already cheering from the candle mission, so only the birthday child is started here.
 */
using Bunting.Game.Stories.Shared.Cameras;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Confetti, a look at the whole party, and the reward. The well-done panel leads on.</summary>
sealed class EndCutSceneMission : MissionBase
{
    public required BlowProgress blowProgress;
    public required CongratsActionCamera congratsActionCamera;
    public required WellDone wellDone;
    public required ParticleEmitter confettiParticle;
    public float delayToShowWellDone = 3;
    public Vec2 offsetCameraZoom = (0, 1);
    public required float percentZoomBirthday;
    public required float zoomBirthdayDuration;

    IProgressRewardService rewards = null!;

    protected override void Mission()
    {
        BasicDictor.SayPhrase(DictorPhrases.quib_hb29);
        CongratsInitialization.BirthdayCharacter.StartCycleHappyReaction();
        blowProgress.Hide(Retractable.SlideSeconds);
        confettiParticle.Play();
        // The offset is added to where the camera stands now, so by default it drifts up by 1
        // while it draws back. The reward comes zoomBirthdayDuration plus 3 seconds after the
        // start, with the default delay.
        congratsActionCamera.ZoomToPoint(
            congratsActionCamera.FurtherBy(percentZoomBirthday),
            zoomBirthdayDuration,
            congratsActionCamera.Node.Position + offsetCameraZoom,
            () => this.AfterRealSeconds(delayToShowWellDone, Reward));
    }

    [Quack]
    void Construct(IProgressRewardService progressRewardService) => rewards = progressRewardService;

    // The four parties share one entry of the birthday's progress.
    void Reward()
    {
        wellDone.PayAndShow(rewards, Scenes.CongratsCakeBeach);
    }
}
