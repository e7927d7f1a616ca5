/*
 * Builds the trays, tabs and OK button and joins them in one DesignPanel. Each tray is made
 * together with its tab, then filled with a card for every design that GiftBoxDesigns gives for
 * its part. Tray and part are matched by position alone, so the tabs array, Parts and the three
 * index constants must keep the same order.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Builds the three trays of samples at the right, the strip of their tabs, and the tick below them.</summary>
static class DesignPanels
{
    public const int Paper = 0;
    public const int Ribbons = 1;
    public const int Bows = 2;

    /// <summary>What each tab designs, by its place.</summary>
    public static readonly IReadOnlyList<ItemType> Parts = [ItemType.Box, ItemType.Color, ItemType.Bow];

    const float SampleSize = 116;
    const float SecondsBeforeOk = 3;

    static readonly Vec2 TrayPlace = (-156, 84);
    /// <summary>
    /// Two columns of 116 with a gap of 2 take 234 of the 296 width, and four rows take 470 of the
    /// 536 height.
    /// </summary>
    static readonly Vec2 TraySize = (296, 536);
    static readonly Vec2 GridPlace = (0, 3);

    public static DesignPanel AddDesignPanels(this Node canvas)
    {
        // Three tabs of 116 and two gaps of 14 make exactly the height of 376.
        var strip = canvas.AddColumn(14, Anchor.Top, (276, -212), size: (116, 376));
        var sample = DesignPanelTemplates.RingedTemplate("park/creating_gift/icons#dish", pictureMargin: 12, ringMargin: -4);
        DesignTab[] tabs =
        [
            Design("ui/panel_sky", "paper", "sky"),
            Design("ui/panel_mint", "ribbon", "mint"),
            Design("ui/panel_pink", "bow", "pink"),
        ];
        var panel = canvas.Add(new DesignPanel
        {
            tabs = tabs,
            strip = strip.Sliding(),
            ok = AddOkButton(canvas),
            okAfterSeconds = SecondsBeforeOk,
        });
        for (var tab = 0; tab < tabs.Length; tab++)
        {
            // If several collections share a type the last one is used, and if there is none the
            // tray stays empty.
            var designs = GiftBoxDesigns.Collection.Items.LastOrDefault(item => item.Type == Parts[tab])?.Data.Items ?? [];
            foreach (var design in designs)
            {
                var card = panel.Add(tab, sample);
                (card.picture.Sprite, card.picture.Color) = (design.Sprite, design.Color);
            }
        }
        return panel;

        DesignTab Design(Sprite frame, string icon, string color)
        {
            var tab = canvas.AddDesignTray(
                Anchor.Right, TrayPlace, columns: 2, rows: 4, (SampleSize, SampleSize), frame, TraySize, spacing: 2, GridPlace);
            (tab.button, tab.openMark) = strip.AddDesignTab("park/creating_gift/icons#" + icon, color, SampleSize, ringMargin: -8);
            return tab;
        }
    }

    static RetractableButton AddOkButton(Node canvas)
    {
        var ok = canvas.AddRoundButton("tick", Anchor.BottomRight, (-156, 92), size: 150);
        ok.DisabledTint = Color.White.WithAlpha(0.5f);
        ok.Add(new ButtonClickSound());
        return ok.Sliding(new RetractableButton());
    }
}
