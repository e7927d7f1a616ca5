/*
 * Carries a look's count between the player's progress and memory; it is read by type alone but
 * written with the group too.
 */
namespace Bunting.Game.Metagame.Stock;

/// <summary>The saved count of one look.</summary>
public sealed class Decoration(DecorationData data) : OwnedCount<DecorationData>(data)
{
    public override void LoadProgress(PlayerProgress progress) => Load(progress.Consumables.GetCount(Data.DecorationType));

    public override void UpdateProgress(PlayerProgress progress) =>
        progress.Consumables.SetCount(Data.DecorationGroup, Data.DecorationType, Count);
}
