using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.Item;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Which keys and coins lie where: a row of three slots for each pattern of the track.</summary>
public sealed class ItemPlan
{
    public const int Slots = 3;

    const int EmptyRows = 2;

    readonly ItemType[][] rows;
    int freeSlots;

    /// <summary>Keys come first, so it is the coins that fall short on a short track.</summary>
    public ItemPlan(int patterns, int keys, int coins)
    {
        rows = [.. Enumerable.Range(0, patterns).Select(_ => new ItemType[Slots])];
        freeSlots = (patterns - EmptyRows) * Slots;
        Scatter(ItemType.Key, keys);
        Scatter(ItemType.Coin, coins);
    }

    public IReadOnlyList<ItemType> this[int row] => rows[row];

    void Scatter(ItemType kind, int wanted)
    {
        while (wanted > 0 && freeSlots > 0)
        {
            var row = rows[Rng.Range(EmptyRows, rows.Length)];
            var slot = Rng.Range(0, Slots);
            if (row[slot] != ItemType.None)
                slot = Array.IndexOf(row, ItemType.None);
            if (slot < 0)
                continue;
            row[slot] = kind;
            wanted--;
            freeSlots--;
        }
    }
}
