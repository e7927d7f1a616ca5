/*
 * Copies the chosen toy into the panel, takes its parts out and gives each to a draggable copy as
 * its target. ActiveGift starts this, and the mission hears of the finished toy through
 * OnFixComplete. Each copy that reaches its place brings out the next and sets off the splash
 * there.
 */
using Stories.Childrens.Field.CreatingGift;
using Stories.Childrens.Field.CreatingGift.Missions;
using VantoIC;
using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

/// <summary>Sets out the chosen toy, and offers its missing parts one at a time.</summary>
public sealed class GiftCollectionController : Component
{
    public required List<GiftPartsDragNDrop> giftPartsDragNDrop;
    public required Node collectPanel;
    public required ParticleEmitter splash;
    public required GiftLoader giftLoader;
    public required GiftCollectionMission giftCollectionMission;

    GiftController stock = null!;
    GiftPartsPrefab currentGift = null!;
    int giftIndex;

    public void ActiveGift(GiftType type)
    {
        currentGift = stock.GetGiftPrefab(type)!.Copy(collectPanel);
        giftLoader.Save(type);
        SetGift();
    }

    public void SetGift()
    {
        currentGift.OnFixComplete += giftCollectionMission.CurrentGiftOnFixComplete;
        // Zip stops at the shorter list, so a copy without a part gets no target.
        foreach (var (copy, part) in giftPartsDragNDrop.Zip(currentGift.DeactivateParts()))
            copy.SetTarget(part);
    }

    public void PartOnOnMovementToTargetComplete(DragNDrop2D copy)
    {
        // The count goes up before the test: with three copies, the first placed brings out index
        // 1, the second index 2, and the third none.
        if (++giftIndex < giftPartsDragNDrop.Count)
            giftPartsDragNDrop[giftIndex].SetActive();
        splash.Node.Position = copy.Target!.Position;
        splash.Play();
    }

    protected override void OnEnable() =>
        giftPartsDragNDrop.ForEach(copy => copy.OnMovementToTargetComplete += PartOnOnMovementToTargetComplete);

    protected override void OnDisable()
    {
        giftPartsDragNDrop.ForEach(copy => copy.OnMovementToTargetComplete -= PartOnOnMovementToTargetComplete);
        // No toy may have been chosen yet, and then currentGift is still null.
        currentGift.OrNull()?.OnFixComplete -= giftCollectionMission.CurrentGiftOnFixComplete;
    }

    [Quack]
    void Construct(GiftController stock) => this.stock = stock;
}
