/*
 * Slides in the breath bar, sets the guests cheering and waits for the candles to go out. Tapping
 * starts only when the panel has opened, and the mission ends only when the closing phrase has
 * been spoken.
 */
using static Bunting.Game.Stories.PartyBoat.Party.CongratsInitialization;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Everybody cheers while the birthday child blows the candles out.</summary>
sealed class BlowOutCandlesMission : MissionBase
{
    public required BlowProgress blowProgress;

    protected override void Mission()
    {
        BasicDictor.SayPhrase(DictorPhrases.quib_hb31);
        blowProgress.OnPanelOpened += StartBlowing;
        blowProgress.Show(Retractable.SlideSeconds);
        BlowFunctional.OnAllCandlesIsBlowOut += Praise;

        OtherCharacters.ForEach(child => child.StartCycleHappyReaction());
        BirthdayParentFather?.CycleHappyReaction();
        BirthdayParentMother.CycleHappyReaction();
    }

    /// <summary>
    /// The event belongs to the type and outlives this mission, so a handler left on it would keep
    /// the mission reachable and be called later.
    /// </summary>
    protected override void OnDisable() => BlowFunctional.OnAllCandlesIsBlowOut -= Praise;

    void StartBlowing()
    {
        blowProgress.OnPanelOpened -= StartBlowing;
        blowProgress.StartBlowProgress();
        BirthdayCharacter.AddBlowFunction(blowProgress);
    }

    void Praise()
    {
        BlowFunctional.OnAllCandlesIsBlowOut -= Praise;
        BasicDictor.SayPhrase(DictorPhrases.quib_hb30, End);
    }
}
