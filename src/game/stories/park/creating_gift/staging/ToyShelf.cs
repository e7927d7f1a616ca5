/*
 * Builds the shelf and connects its pages, bookmarks and buttons. Each smile score from 1 to 3
 * gets a page inside the clipped window and a bookmark that opens it. SpawnGifts later fills those
 * same pages with copies of the button template, and BookmarksContoller starts with the first one
 * open. Both take their pages from the one list of marks.
 */
using Stories.Childrens.Field.CreatingGift.UI;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Builds the toy cupboard: three pages behind one frame, with their bookmarks at its side.</summary>
static class ToyShelf
{
    const string Art = "park/creating_gift/shelf#";
    const float BookmarkPitch = 156;

    /// <summary>How far the bookmarks' middles stand from the frame's: each tucks only its edge under the frame.</summary>
    const float BookmarkReach = 480;

    /// <summary>
    /// Three cells of 208 with gaps of 24 take 672 of the 700 width; two rows take 440 of the 480
    /// height, and a third would not fit.
    /// </summary>
    static readonly Vec2 Window = (700, 480);
    static readonly Vec2 WindowPlace = (0, -32);

    public static BookmarksContoller AddToyShelf(this Node canvas, Vec2 at)
    {
        var shelf = canvas.AddRect("Shelf", at: at, size: (820, 680));
        // Added before the frame, so that the frame covers the bookmarks' inner edges.
        var bookmarks = shelf.AddRect("Bookmarks", at: WindowPlace + (BookmarkReach, 0));
        var window = shelf.AddRect("Window", at: WindowPlace, size: Window);
        window.AddImage(Art + "back");
        window.Add(new ClipMask());
        shelf.AddImage(Art + "frame", at: WindowPlace).PassThrough();

        // The introduction opens the first page, so it is the one on which no toy refuses a child without coins.
        List<Bookmark> marks = [.. ((int[])[1, 2, 3]).Select(smiles => AddBookmark(bookmarks, AddTab(window, smiles)))];
        shelf.Add(new SpawnGifts
        {
            giftPrefab = ButtonTemplate(),
            giftTabs = [.. marks.Select(mark => mark.Content)],
            free = Art + "free",
            internalCurrency = Art + "priced",
        });
        return shelf.Add(new BookmarksContoller { buttonBookmarks = marks, delaulfBookmarks = marks[0] });
    }

    static GiftTab AddTab(UiRect window, int smiles)
    {
        // A closed page waits one window width to the right, where the clip mask cuts it off.
        var hidden = new Vec2(Window.X, 0);
        var page = window.AddImage($"{Art}page_{smiles}", at: hidden);
        page.Add(new GridLayout { Columns = 3, CellSize = (208, 208), Spacing = 24 });
        return page.Add(new GiftTab { SmileScore = smiles, hiddenPosition = hidden, ease = Ease.OutCubic });
    }

    static Bookmark AddBookmark(UiRect side, GiftTab tab)
    {
        // The middle score sits at zero: scores 1, 2 and 3 give -156, 0 and 156.
        var button = side.AddButton($"{Art}bookmark_{tab.SmileScore}", at: (0, (tab.SmileScore - 2) * BookmarkPitch));
        button.Add(new TabLook { button = button, page = tab, openMark = button.AddImage(Art + "bookmark_open").PassThrough() });
        return button.Add(new Bookmark { Content = tab, Button = button });
    }

    static GiftSelectionButton ButtonTemplate()
    {
        // SpawnGifts copies this card for each toy, so a change here shows on the whole shelf.
        var card = Node.Template("Toy buttons").AddImage(Art + "free");
        var picture = card.AddFitted(null, margin: 20);
        picture.UiRect.AnchoredPosition = (0, 6);
        var price = card.AddPriceTag();
        price.priceObject.LocalScale = Vec2.One * 0.85f;
        return card.Add(new GiftSelectionButton
        {
            button = card.Clickable(),
            giftImage = picture,
            buttonImage = card,
            costObject = price.priceObject,
            costText = price.priceText,
            countText = card.AddLabel("", 54, Anchor.BottomRight, (-32, 36)).Outlined(),
        });
    }
}
