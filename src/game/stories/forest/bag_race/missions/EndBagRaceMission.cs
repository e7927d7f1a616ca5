

namespace Stories.Childrens.Forest.BagRace.GameSequence;

/// <summary>The child's place in the race, and the well-done panel.</summary>
public sealed class EndBagRaceMission : MissionBase
{
    public const string PlaceKey = "race_place";

    public required InitializationBagRacing initializationBagRacing;
    public required BagRacePlayMission playMission;
    public required WellDone wellDone;
    public float delayShowWellDone = 1;

    /// <summary>A picture of each place, from the first, so that a child who cannot read the place sees it.</summary>
    public Sprite[] placeMedals = [];

    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewards) => rewardService = rewards;

    protected override void Mission() => StartRoutine(ShowWellDone());

    IEnumerator<Wait> ShowWellDone()
    {
        var place = string.Format(LocalizationManager.GetString(PlaceKey, "Place: {0}/{1}"), playMission.BirthdayCountFinish,
            initializationBagRacing.CountPlayersInScene);
        // The figure on the panel covers its middle, so the place stands where the praise would.
        wellDone.SetHeaderText(place);
        if (placeMedals.Length > 0)
            wellDone.SetMainImage(placeMedals[Math.Clamp(playMission.BirthdayCountFinish, 1, placeMedals.Length) - 1]);
        yield return Wait.Seconds(delayShowWellDone);
        wellDone.PayAndShow(rewardService, Scenes.BagRacing);
    }
}
