/*
 * Holds one entry for each berry kind and deals from it: a single independent pick, or a list that
 * runs through a shuffled order and starts over when it is longer than the number of kinds.
 */
namespace Stories.Childrens.Field.Berries;

/// <summary>Draws kinds of berry at random.</summary>
public sealed class BerriesContainer
{
    readonly List<BerriesType> berriesTypes = [.. Enum.GetValues<BerriesType>()];

    public IReadOnlyList<BerriesType> BerriesTypes => berriesTypes;

    public BerriesType TakeRandomBerrie() => Rng.Pick(berriesTypes);

    /// <summary>No kind comes twice until all have come once.</summary>
    public List<BerriesType> TakeRandomBerries(int count)
    {
        berriesTypes.ShuffleThis();
        return [.. Enumerable.Range(0, count).Select(index => berriesTypes[index % berriesTypes.Count])];
    }

    public List<BerriesType> TakeRandomBerriesWithTargetType(BerriesType targetType, int count)
    {
        // The count must be at least 1; the wanted kind may also turn up among the others.
        List<BerriesType> kinds = [.. TakeRandomBerries(count - 1), targetType];
        kinds.ShuffleThis();
        return kinds;
    }
}
