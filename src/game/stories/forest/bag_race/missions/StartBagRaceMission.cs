/*
 * Runs the opening as a chain of callbacks: reactions and voices start together, a routine waits
 * for both, then the narrator's phrase leads to the countdown, and its end closes the mission. The
 * jump button slides in with the countdown but is activated only when the count ends.
 */
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.StartCountdown;
using Stories.Childrens.Forest.BagRace.UI;

namespace Stories.Childrens.Forest.BagRace.GameSequence;

/// <summary>
/// Everybody cheers and the children call out, the narrator says how to hop faster, and the countdown starts the race.
/// </summary>
public sealed class StartBagRaceMission : MissionBase
{
    public const string HowToHop = DictorPhrases.quib_hb78;
    const float SlideSeconds = 0.4f;

    public required InitializationBagRacing initialization;
    public required StartCountdown startCountdown;
    public required JumpForceButton jumpForceButton;
    public required RacingProgressbarUIView bagRaceProgressbar;
    public required StartRaceVoices startRaceVoices;

    int countPlayersIsReadyToStart;

    /// <summary>
    /// OnEndCount belongs to the StartCountdown type, not to one countdown, so a handler left on it
    /// would outlive this mission.
    /// </summary>
    protected override void OnDisable() => StartCountdown.OnEndCount -= StartBagJumpingRace;

    protected override void Mission() => HappyCharacters();

    void HappyCharacters()
    {
        foreach (var racer in initialization.Racers)
            racer.HappyStartReaction(PlayerIsReadyToStart);
        foreach (var fan in initialization.Fans)
            fan.StartHappyCycleReactions();
        StartRoutine(WaitForEveryone());
        startRaceVoices.PlayFinalPhrases();
    }

    public void PlayerIsReadyToStart() => countPlayersIsReadyToStart++;

    IEnumerator<Wait> WaitForEveryone()
    {
        // Each racer reports once its start reaction is done; three others and the child make 4
        // reports. The voices must have finished too, so that the narrator does not talk over
        // them.
        while (countPlayersIsReadyToStart < initialization.OtherPlayers.Count + 1 || !startRaceVoices.StartPlayPhrasesIsComplete)
            yield return Wait.PhysicsStep;
        BasicDictor.SayPhrase(HowToHop, CountToStart);
    }

    void CountToStart()
    {
        // Subscribed before counting begins, so that the end of the count cannot be missed.
        StartCountdown.OnEndCount += StartBagJumpingRace;
        startCountdown.StartCounting();
        jumpForceButton.Show(SlideSeconds);
        bagRaceProgressbar.Show(SlideSeconds);
        initialization.BirthdayPlayer.AllowActiveArrow();
    }

    void StartBagJumpingRace()
    {
        StartCountdown.OnEndCount -= StartBagJumpingRace;
        jumpForceButton.Activate();
        End();
    }
}
