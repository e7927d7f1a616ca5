/*
 * Builds the template of one menu page, a LevelsPanel that can be copied for each page of levels.
 * Page lays out the grid and gives the panel the button template, which the panel copies once per
 * level; Button calls Star for each of its three stars.
 */
namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The level menu's pieces: a level button with its number, stars, lock and ring, and a page of them.</summary>
public static class LevelPages
{
    public const float PageWidth = 5 * 108 + 4 * Gap;
    const float ButtonSize = 96;
    const float StarSize = 32;
    const float Gap = 10;
    static readonly Vec2 Cell = (108, 124);

    public static LevelsPanel Page()
    {
        var page = Node.Template("Levels page");
        // Two rows of five cells make 580 by 2 * 124 + 10 = 258, room for the panel's default nine
        // levels.
        page.Add(new UiRect { Size = (PageWidth, 2 * Cell.Y + Gap) });
        var grid = page.AddGrid(5, Cell, Gap).Stretched();
        return page.Add(new LevelsPanel { buttonPrefab = Button(), grid = grid.Node });
    }

    static LevelButton Button()
    {
        var root = Node.Template("Level");
        root.Add(new UiRect { Size = Cell });
        var disc = root.AddImage("ui/buttons/blank_sky", Anchor.Top, (0, -ButtonSize / 2), (ButtonSize, ButtonSize));
        var number = disc.AddLabel("1", 50, at: (0, 4)).Outlined().PassThrough();
        number.Color = Palette.Cream;
        var locked = disc.AddImage("ui/buttons/blank_grey").Stretched().PassThrough();
        locked.AddImage("ui/lock", size: (48, 56)).PassThrough();
        // Button and stars need 96 + 32 = 128 in a cell 124 high, so the row overlaps the button's
        // foot by 4.
        var stars = root.AddRow(-2, Anchor.Bottom, (0, StarSize / 2), (3 * StarSize, StarSize));
        var progress = stars.Add(new LevelProgress { stars = [.. Enumerable.Range(0, 3).Select(_ => Star(stars))] });
        var ring = disc.AddImage("ui/selection_ring", size: (ButtonSize + 24, ButtonSize + 24)).PassThrough();
        return root.Add(new LevelButton
        {
            progress = progress,
            selection = ring.Add(new SelectPointer()),
            levelText = number,
            lockImage = locked,
        });
    }

    /// <summary>An empty star, so that the child sees how many can be won, and the star that fills it.</summary>
    static ProgressStar Star(SceneObject row)
    {
        var place = row.AddImage("ui/star_empty", size: (StarSize, StarSize)).PassThrough();
        // ProgressStar scales only this inner node, so hiding it leaves the empty star visible.
        return place.AddImage("ui/star").Stretched().PassThrough().Add(new ProgressStar());
    }
}
