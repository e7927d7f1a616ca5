namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Shows a paging arrow only while there is a page on its side, so that no button does nothing.</summary>
public sealed class PageArrows : Component
{
    public required UIObjectsLine line;
    public required Node previous;
    public required Node next;

    protected override void LateUpdate()
    {
        previous.SetActive(line.CurrentObjectID > 0);
        next.SetActive(line.CurrentObjectID < line.objects.Count - 1);
    }
}
