/*
 * Keeps two lists of entries, one for decorations and one for gifts, each searched by the enum's
 * integer value. An id without an entry counts as 0, and SetCount either updates the entry or adds
 * one.
 */
using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

namespace Bunting.Game.Metagame.Progress;

/// <summary>How many of each decoration look and each gift the player owns.</summary>
public sealed class Consumables()
{
    public List<ConsumablesCount> decorationCount = [];
    public List<ConsumablesCount> giftCount = [];

    public Consumables(IEnumerable<ConsumablesCount> decorations, IEnumerable<ConsumablesCount> gifts)
        : this()
    {
        // Copies each entry, because Set changes entries in place and would otherwise alter the
        // caller's as well.
        decorationCount.AddRange(decorations.Select(entry => entry with { }));
        giftCount.AddRange(gifts.Select(entry => entry with { }));
    }

    public int GetCount(DecorationType type) => Find(decorationCount, (int)type)?.count ?? 0;

    public int GetCount(GiftType type) => Find(giftCount, (int)type)?.count ?? 0;

    public void SetCount(DecorationGroup group, DecorationType type, int count) =>
        Set(decorationCount, new((int)type, (int)group, count));

    /// <summary>
    /// Gifts are stored with 0 for the group; lookups go by id alone.
    /// </summary>
    public void SetCount(GiftType type, int count) => Set(giftCount, new((int)type, 0, count));

    static ConsumablesCount? Find(List<ConsumablesCount> entries, int id) => entries.Find(entry => entry.id == id);

    static void Set(List<ConsumablesCount> entries, ConsumablesCount owned)
    {
        // Replaces the count and does not add to it: an entry at 2, set to 5, holds 5. Its stored
        // group stays unchanged.
        if (Find(entries, owned.id) is { } entry)
            entry.count = owned.count;
        else
            entries.Add(owned);
    }
}
