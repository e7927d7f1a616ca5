namespace Stories.Childrens.Field.CreatingGift.UI;

/// <summary>Keeps one tab of the shelf open.</summary>
public sealed class BookmarksContoller : Component
{
    public required List<Bookmark> buttonBookmarks;
    public required Bookmark delaulfBookmarks;

    Bookmark? currentBookmark;

    /// <summary>Gives the tab's own list, which may not have been filled yet.</summary>
    public event Action<List<GiftSelectionButton>>? OnShowGifts;

    public List<Bookmark> ButtonBookmarks => buttonBookmarks;

    public void ShowContent(Bookmark bookmark)
    {
        currentBookmark?.Hide();
        bookmark.Show();
        currentBookmark = bookmark;
        OnShowGifts?.Invoke(bookmark.Content.SelectionButtons);
    }

    protected override void Awake() =>
        buttonBookmarks.ForEach(bookmark => bookmark.Button.Clicked += () => ShowContent(bookmark));

    protected override void Start() => ShowContent(delaulfBookmarks);
}
