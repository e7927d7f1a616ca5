/*
 * Brings in the watering can and waits for the beds to report that they are fully watered. Each
 * report strikes a bed off, and the last one sends the can away and ends the step after a pause.
 * Leaving the step also stops the can from being dragged.
 */
namespace Stories.Childrens.Field.Juice.Missions;

/// <summary>The can comes; the step is over once every bed has grown all it can.</summary>
public sealed class WaterGreensMission : MissionBase
{
    const float SecondsBeforeLine = 1.5f;
    const float SecondsAfterLastBed = 0.5f;

    public required WateringCan wateringCan;
    public required List<GardenPlace> allGardenPlaces;

    List<GardenPlace> notWateredGardenPlaces = [];

    protected override void Mission()
    {
        wateringCan.Show();
        notWateredGardenPlaces = allGardenPlaces;
        allGardenPlaces.ForEach(bed => bed.OnWateringComplete += OnGreenPlaceWatered);
        this.AfterRealSeconds(SecondsBeforeLine, () => BasicDictor.SayPhrase(DictorPhrases.quib_hb69));
    }

    protected override void OnDisable()
    {
        wateringCan.IsDragInteractable = false;
        allGardenPlaces.ForEach(bed => bed.OnWateringComplete -= OnGreenPlaceWatered);
    }

    void OnGreenPlaceWatered(GardenPlace bed)
    {
        notWateredGardenPlaces.Remove(bed);
        if (notWateredGardenPlaces.Count > 0)
            return;
        wateringCan.Remove();
        // The pause is as long as Prop.SlideSeconds, so the can has time to slide out first.
        this.AfterRealSeconds(SecondsAfterLastBed, End);
    }
}
