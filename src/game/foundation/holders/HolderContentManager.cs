/*
 * Passes show, hide and content changes on to a list of holders that it is given and does not own.
 */
namespace Additions.Holders;

/// <summary>Decides what a row of holders shows.</summary>
public sealed class HolderContentManager
{
    List<Holder> holders = [];

    public void UpdateHolders(List<Holder> newHolders) => holders = newHolders;

    public void UpdateContent(IReadOnlyList<HoldableObject> newContent)
    {
        // Matches by index, so there must be at least as many holders as parts.
        for (var i = 0; i < newContent.Count; i++)
            holders[i].SetNewContent(newContent[i]);
    }

    public void HideAllContent() => holders.ForEach(holder => holder.HidePart());

    public void ShowAllComtent() => holders.ForEach(holder => holder.ShowPart());
}
