/*
 * Slides the strip's own rect to bring a page into view, while the two move methods keep the index
 * within the list.
 */
namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>A strip of pages that slides to show one page at a time.</summary>
public sealed class UIObjectsLine : Component
{
    const float SlideSeconds = 0.4f;

    public List<UiRect> objects = [];

    UiRect myRect = null!;
    int currentObjectID;

    public int CurrentObjectID => currentObjectID;

    public void SetNewLine(List<UiRect> line) => (objects, currentObjectID) = (line, 0);

    public void AddNewObject(Node page)
    {
        // A node without a UiRect gets no place in the line.
        if (page.Get<UiRect>() is { } rect)
            objects.Add(rect);
    }

    public void MoveToNext()
    {
        if (currentObjectID < objects.Count - 1)
            SlideTo(++currentObjectID);
    }

    public void MoveToPrevious()
    {
        if (currentObjectID > 0)
            SlideTo(--currentObjectID);
    }

    protected override void Awake() => myRect = Node.Require<UiRect>();

    /// <summary>
    /// The strip moves against the page's offset: a page at 1280 needs the strip at -1280.
    /// </summary>
    void SlideTo(int page) => myRect.TweenAnchoredX(-objects[page].AnchoredPosition.X, SlideSeconds);
}
