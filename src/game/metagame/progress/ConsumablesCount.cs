namespace Bunting.Game.Metagame.Progress;

/// <summary>One owned count, known by its id alone.</summary>
public sealed record ConsumablesCount()
{
    public int groupId;
    public int id;
    public int count;

    public ConsumablesCount(int id, int groupId, int count)
        : this() => (this.id, this.groupId, this.count) = (id, groupId, count);
}
