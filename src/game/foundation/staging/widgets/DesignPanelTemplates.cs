using static Bunting.Game.Foundation.Staging.DesignCard;

namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// The pieces a <see cref="DesignPanel"/> is built of: picture tabs, trays that show all their cards at once, and cards to
/// copy onto them. Where the choices are too many to show at once, a <see cref="Tray"/> scrolls them.
/// </summary>
public static class DesignPanelTemplates
{
    const float Spacing = 8;
    const float Rim = 22;
    const float TickSize = 44;

    static readonly Vec2 GridOffset = (0, 2);
    static readonly Vec2 TickPlace = (-22, -22);

    extension(SceneObject canvas)
    {
        /// <summary>
        /// A tray of cards in a grid of that many columns and rows, waiting beyond the screen edge it is anchored to. Its
        /// frame is the wooden tray unless the scene has one of its own, whose size and spacing it then gives.
        /// </summary>
        public DesignTab AddDesignTray(
            Anchor edge, Vec2 at, int columns, int rows, Vec2 card,
            Sprite? frame = null, Vec2? size = null, float spacing = Spacing, Vec2? gridAt = null)
        {
            var fitted = new Vec2(columns, rows) * (card + Vec2.One * spacing) + Vec2.One * (2 * Rim - spacing);
            var tray = canvas.AddImage(frame ?? "ui/tray", edge, at, size ?? fitted);
            var grid = tray.AddGrid(columns, card, spacing, at: gridAt ?? GridOffset);
            return new DesignTab { tray = tray.Sliding(), grid = grid.Node };
        }

        /// <summary>A round tab with a picture, which a ring marks while its tray is open, if it is given one.</summary>
        public (Button Button, Image? Ring) AddDesignTab(Sprite picture, string colour, float size, float? ringMargin = null)
        {
            var button = canvas.AddPictureButton(picture, colour, size: size);
            return (button, ringMargin is { } margin ? Ring(button, margin) : null);
        }

        /// <summary>
        /// A tab in a column of them on this canvas, which clicks as a button does, and the tray of two by two cards at the
        /// right edge that it opens, where the phrase, if any, is said as the child opens it.
        /// </summary>
        public DesignTab AddTabOpeningTray(
            SceneObject column, Sprite picture, string colour, float tabSize, Vec2 trayAt, Vec2 card, Action? phrase = null)
        {
            var (button, _) = column.AddDesignTab(picture, colour, tabSize);
            button.Add(new ButtonClickSound());
            var tab = canvas.AddDesignTray(Anchor.Right, trayAt, columns: 2, rows: 2, card);
            (tab.button, tab.phrase) = (button, phrase);
            return tab;
        }
    }

    /// <summary>The game's card, to copy onto a tray; each copy is given its picture.</summary>
    public static DesignCard CardTemplate(Vec2 size, CardMark mark = CardMark.None)
    {
        var card = Node.Template("Cards").AddCard(size: size);
        return card.Node.Add(new DesignCard { button = card.Frame.Clickable(), picture = card.Picture, mark = mark });
    }

    /// <summary>A sample on a frame of the scene's own, which a ring with a tick marks when it is chosen.</summary>
    public static DesignCard RingedTemplate(Sprite frame, float pictureMargin, float ringMargin)
    {
        var dish = Node.Template("Samples").AddImage(frame);
        var picture = dish.AddFitted(null, margin: pictureMargin);
        var ring = Ring(dish, ringMargin).Scaled(0);
        ring.AddImage("ui/tick_badge", Anchor.TopRight, TickPlace, (TickSize, TickSize)).PassThrough();
        return dish.Add(new DesignCard { button = dish.Clickable(), picture = picture, mark = CardMark.Ring, ring = ring.Node });
    }

    static Image Ring(Component round, float margin) => round.AddImage("ui/selection_ring").Stretched(margin).PassThrough();
}
