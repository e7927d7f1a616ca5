namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;

/// <summary>A step of the giveaways that has to do with the boxes.</summary>
public abstract class GiftBoxesMission : MissionBase
{
    protected GiftBoxesManager Boxes { get; private set; } = null!;

    [Quack]
    public void Construct(GiftBoxesManager boxes) => Boxes = boxes;
}
