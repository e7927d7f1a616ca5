using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Stories.Children.Field.Brazier;

/// <summary>The child serves every plate. It never ends: the well-done panel leads on.</summary>
public sealed class DistributionItemsMission : MissionBase
{
    public required List<Plate> plates;
    public required WellDone wellDone;

    BrazierDictorManager dictorManager = null!;
    IProgressRewardService progressRewardService = null!;

    [Quack]
    void Construct(BrazierDictorManager narrator, IProgressRewardService rewards) =>
        (dictorManager, progressRewardService) = (narrator, rewards);

    protected override void OnEnable() => Plate.OnSelectItem += PlateOnSelectItem;

    protected override void OnDisable() => Plate.OnSelectItem -= PlateOnSelectItem;

    protected override void Mission()
    {
        dictorManager.PlayPutMeals();

        // Plates can be served while the table is still rolling in.
        PlateOnSelectItem();
    }

    void PlateOnSelectItem()
    {
        if (!plates.Exists(plate => plate.IsEmpty))
            EndMission();
    }

    void EndMission() => dictorManager.PlayEnjoyYourMeal(() =>
    {
        wellDone.PayAndShow(progressRewardService, Scenes.Brazier);
    });
}
