/*
 * Keeps a list of holders in step with a wanted count, taking missing ones from the pool and
 * pushing surplus ones back. Initialize must come first, since new holders are made from its
 * template and parent.
 */
namespace Additions.Holders;

/// <summary>Grows and shrinks a row of holders.</summary>
public sealed class HoldersContainer
{
    ObjectFabrick fabrick = null!;
    Holder holderTemplate = null!;
    Node holdersParent = null!;

    public List<Holder> Holders { get; } = [];

    public void Initialize(ObjectFabrick factory, Holder template, Node parent) =>
        (fabrick, holderTemplate, holdersParent) = (factory, template, parent);

    public void PrepareHolders(int count)
    {
        // With 5 holders and a count of 3, the last 2 go; an equal count removes 0.
        if (Holders.Count < count)
            AddNewHolders(count - Holders.Count);
        else
            RemoveHolders(Holders.Count - count);
    }

    public void AddNewHolders(int number)
    {
        for (var i = 0; i < number; i++)
        {
            var holder = HoldersPool.Instance.Pop(holderTemplate, holdersParent, keepWorld: false);
            Holders.Add(holder);
            // Set before Initialize, so that the holder can already use it there.
            holder.Fabrick = fabrick;
            holder.Node.LocalScale = Vec2.One;
            holder.Initialize();
        }
    }

    public void RemoveHolders(int number)
    {
        for (var i = 0; i < number; i++)
        {
            // Taken from the end, so the remaining holders keep their indexes. Asking for more
            // than there are throws.
            Holders[^1].Push();
            Holders.RemoveAt(Holders.Count - 1);
        }
    }
}
