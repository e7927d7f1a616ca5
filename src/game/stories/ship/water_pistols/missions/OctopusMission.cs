/*
 * Runs the finale as a timed chain in Mission: deck, amphora, octopus, then the target's run along
 * its curve. OctopusTarget counts the drops, and its OnFilling brings control to MissionEnd, which
 * locks the shooting and, one delay later, passes the reward service to wellDone. The subscription
 * lasts from the start of Mission until MissionEnd or OnDisable, whichever comes first.
 */
using Game.Stories.Childrens.Boat.WaterPistols.Octopus;
using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Game.Stories.Childrens.Boat.WaterPistols.Sounds;

namespace Game.Stories.Childrens.Boat.WaterPistols.Missions;

/// <summary>
/// The finale: the view leans out to sea, the amphora comes up on deck and a big octopus rises holding a target. Spraying
/// the target fills the amphora, and a full amphora ends the story.
/// </summary>
public sealed class OctopusMission : MissionBase
{
    const float RiseSeconds = 0.8f;

    public float missionDelay = 0.7f;
    public float paralaxTime = 1;
    public required ViewingAngleEffect viewingAngleEffect;
    public required OctopusController octopus;
    public required AmphoraAnimation amphoraAnimation;
    public required OctopusTarget octopusTarget;
    public required AimController aimController;
    public required Aim aim;
    public required WellDone wellDone;

    IProgressRewardService rewards = null!;
    WaterPistolsSoundManager sounds = null!;
    WaterPistolsDictorManager dictorManager = null!;

    /// <summary>
    /// Milliseconds for Clock.Delay: 0.7 gives 700, so the deck moves at about 0.7 s, the amphora
    /// at 2.1 s and the octopus at 2.8 s.
    /// </summary>
    int Delay => (int)(missionDelay * 1000);

    [Quack]
    void Construct(IProgressRewardService rewardService, WaterPistolsSoundManager soundManager, WaterPistolsDictorManager narrator) =>
        (rewards, sounds, dictorManager) = (rewardService, soundManager, narrator);

    protected override async void Mission()
    {
        octopusTarget.OnFilling += MissionEnd;
        await Clock.Delay(Delay);
        sounds.PlayDeckMove();
        viewingAngleEffect.ViewingAngle(paralaxTime);
        await Clock.Delay(2 * Delay);
        sounds.PlayAppearanceWaterJug();
        amphoraAnimation.Show();
        await Clock.Delay(Delay);
        octopus.Show(RiseSeconds);
        await Clock.Delay(Delay);
        dictorManager.PlayBigOctopusWannaPlay();
        octopus.MoveToPath();
    }

    protected override void OnDisable() => octopusTarget.OnFilling -= MissionEnd;

    async void MissionEnd()
    {
        octopusTarget.OnFilling -= MissionEnd;
        // The flag refuses new presses but also makes OnMouseUp do nothing, so the call below has
        // to end a spray already under way.
        aim.StopMove = true;
        aimController.StopMove();
        await Clock.Delay(Delay);
        wellDone.PayAndShow(rewards, Scenes.WaterPistols);
    }
}
