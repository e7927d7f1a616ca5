using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.StartCountdown;

namespace Game.Stories.Childrens.Beach.Racing.Missions;

/// <summary>The children call out, the narrator says how to drive, and the count starts the race.</summary>
public sealed class CountDownRaceMission : MissionBase
{
    public const string HowToDrive = DictorPhrases.quib_hb45;

    public required StartRaceVoices startRaceVoices;

    StartCountdown startCountdown = null!;

    [Quack]
    void Construct(StartCountdown countdown) => startCountdown = countdown;

    protected override void OnEnable() => StartCountdown.OnEndCount += End;

    protected override void OnDisable() => StartCountdown.OnEndCount -= End;

    protected override void Mission() =>
        startRaceVoices.PlayFinalPhrases(() => BasicDictor.SayPhrase(HowToDrive, startCountdown.StartCounting));
}
