/*
 * Carries a toy's count between the player's progress and memory, with the toy's type as the only
 * key both ways.
 */
using GiftData = Stories.Childrens.Field.CreatingGift.GiftData;

namespace Bunting.Game.Metagame.Stock;

/// <summary>The saved count of one toy.</summary>
public sealed class Gift(GiftData data) : OwnedCount<GiftData>(data)
{
    public override void LoadProgress(PlayerProgress progress) => Load(progress.Consumables.GetCount(Data.Type));

    public override void UpdateProgress(PlayerProgress progress) => progress.Consumables.SetCount(Data.Type, Count);
}
