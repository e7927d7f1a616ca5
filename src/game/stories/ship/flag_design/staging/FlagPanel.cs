/*
 * Builds the design panel from FlagChoices in one call to Add. First each kind gets a tab button
 * in the bar and a tray for its cards, then the OK button and the DesignPanel are made round them,
 * and last the trays are filled with the offered items. The returned panel is what the design
 * mission shows, locks and listens to.
 */
using Stories.Childrens.Boat.FlagDesign.Sounds;

namespace Stories.Childrens.Boat.FlagDesign.Staging;

/// <summary>The bar of tabs at the left, a tray of each kind's choices at the right, and the tick below them.</summary>
static class FlagPanel
{
    const float TabSize = 104;
    const float TabSpacing = 14;
    const float Rim = 22;
    const float SecondsBeforeOk = 1;

    static readonly Vec2 BarPlace = (104, 0);
    /// <summary>
    /// The height holds three tabs, a gap before, between and after them, and a rim at both ends:
    /// 312 + 56 + 44 = 412.
    /// </summary>
    static readonly Vec2 BarSize = (148, 3 * TabSize + 4 * TabSpacing + 2 * Rim);
    static readonly Vec2 TrayPlace = (-170, 40);
    static readonly Vec2 Card = (112, 112);

    /// <summary>
    /// Matched by index with FlagChoices.Kinds, so the order must be the same, and a kind beyond
    /// the third would fail here.
    /// </summary>
    static readonly IReadOnlyList<(string Icon, string Colour)> Tabs = [("tab_form", "sky"), ("tab_colour", "pink"), ("tab_picture", "sun")];

    public static DesignPanel Add(Stage stage, FlagDesignDictorManager dictor)
    {
        var canvas = stage.Canvas;
        var bar = canvas.AddImage("ui/tray", Anchor.Left, BarPlace, BarSize);
        var column = bar.AddColumn(TabSpacing);
        // ToList at the end runs this once; left lazy, each later pass would add another set of
        // buttons and trays.
        var tabs = FlagChoices.Kinds.Select((kind, index) =>
        {
            var (button, _) = column.AddDesignTab(FlagChoices.Pictures + Tabs[index].Icon, Tabs[index].Colour, TabSize);
            button.Add(new ButtonClickSound());
            var offered = FlagChoices.Collection.Offered(kind).Count;
            // Three cards fill one column of three rows; a fourth brings the second column, which
            // makes room for six.
            var tab = canvas.AddDesignTray(Anchor.Right, TrayPlace, columns: offered > 3 ? 2 : 1, rows: 3, Card);
            (tab.button, tab.phrase) = (button, () => dictor.PlayButtonInfo(kind));
            return tab;
        }).ToList();

        var ok = canvas.AddRoundButton("tick", Anchor.BottomRight, (-156, 92), size: 150);
        ok.DisabledTint = Color.White.WithAlpha(0.5f);
        var panel = stage.Add(new DesignPanel
        {
            tabs = tabs,
            strip = bar.Sliding(),
            ok = ok.Sliding(new RetractableButton()),
            okAfterSeconds = SecondsBeforeOk,
        });

        // A form shows as plain cloth, a colour as a dab of paint, a picture as itself; the ring grows round the chosen one.
        var card = DesignPanelTemplates.RingedTemplate(FlagChoices.Art + "dish", pictureMargin: 14, ringMargin: -8);
        card.Node.Add(new ButtonClickSound());
        for (var tab = 0; tab < tabs.Count; tab++)
        {
            foreach (var item in FlagChoices.Collection.Offered(FlagChoices.Kinds[tab]))
            {
                var picture = panel.Add(tab, card).picture;
                (picture.Sprite, picture.Color) = (item.Sprite, item.Color);
            }
        }
        return panel;
    }
}
