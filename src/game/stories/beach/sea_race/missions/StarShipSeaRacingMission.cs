using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.StartCountdown;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.GameSequence;

/// <summary>The children call out, the narrator says to keep tapping, the bar slides in and the countdown starts the race.</summary>
public sealed class StarShipSeaRacingMission : MissionBase
{
    public const string KeepTapping = DictorPhrases.quib_hb45;
    const float BarSlideSeconds = 0.4f;

    public required StartCountdown startCountdown;
    public required RacingProgressbarUIView seaShipRacingProgressBar;
    public required StartRaceVoices startRaceVoices;

    protected override void OnDisable() => StartCountdown.OnEndCount -= End;

    protected override void Mission()
    {
        StartCountdown.OnEndCount += End;
        startRaceVoices.PlayFinalPhrases(() => BasicDictor.SayPhrase(KeepTapping, CountToStart));
    }

    void CountToStart()
    {
        seaShipRacingProgressBar.Show(BarSlideSeconds);
        startCountdown.StartCounting();
    }
}
