/*
 * Builds the kitchen's trays on the canvas and wires them to a new CakeUiMediator. Build first
 * makes one tray for each layout, then the panel that holds them and its idle hint, and last the
 * mediator, whose card choices are numbered in the order they are written. That order has to match
 * the order of the layouts.
 */
using Game.Scripts.Additions.ScriptableObjects;

namespace Game.Stories.CookingCake;

/// <summary>Draws the six trays, which the recipe opens one at a time. Each shows all its cards, so nothing scrolls.</summary>
static class CakeTrays
{
    /// <summary>
    /// Each tray's rows follow from this: 6 / 3 gives the menu 2 rows, and 6 / 2 gives a side tray
    /// 3.
    /// </summary>
    const int Cards = 6;

    static readonly Layout Menu = new(Anchor.Center, At: (100, -26), Columns: 3, Card: (256, 256));
    static readonly Layout Side = new(Anchor.Right, At: (-182, -22), Columns: 2, Card: (146, 152));

    sealed record Layout(Anchor Anchor, Vec2 At, int Columns, Vec2 Card);

    public static CakeUiMediator Build(Stage stage)
    {
        Layout[] layouts = [Menu, Side, Side, Side, Side, Side];
        var tabs = layouts.Select(layout => stage.Canvas.AddDesignTray(
            layout.Anchor, layout.At, layout.Columns, Cards / layout.Columns, layout.Card)).ToList();

        // The recipe says which tray comes next, so none waits for a choice of its own.
        tabs.ForEach(tab => tab.needed = false);
        var panel = stage.Add(new DesignPanel { tabs = tabs });
        stage.Add(new DesignHint { touchActivity = stage.Add(new TouchActivity()), panel = panel });

        // Counts up as the initialiser below runs from top to bottom: types takes tray 0, layers
        // 1, and so on to candles with 5. Moving a line there would move its cards to another
        // tray.
        var tab = 0;
        return stage.Add(new CakeUiMediator
        {
            panel = panel,
            types = Choices(card => new CakeTypeUiView { shopItem = card.button.AddShopItem() }),
            layers = Choices(_ => new CakeLayerUiView()),
            creams = Choices(BowlOfCream),
            decorations = Choices(_ => new CakeDecorationUiView()),
            finalDecorations = Choices(_ => new CakeFinalDecorationUIView()),
            candles = Choices(_ => new CakeCandleUiView()),
        });

        CakeChoices<T> Choices<T>(Func<DesignCard, CakeChoiceView<T>> view) where T : IIDable
        {
            // Reads the layout before tab++ below moves on, so the card has the size of the tray
            // it belongs to.
            var card = DesignPanelTemplates.CardTemplate(layouts[tab].Card);
            card.Node.Add(view(card)).picture = card.picture;
            return new CakeChoices<T> { panel = panel, tab = tab++, template = card };
        }
    }

    /// <summary>
    /// Dresses the card before its view is attached: the cream is the card's own picture, which the
    /// view later receives, and the bowl is a separate picture added to it.
    /// </summary>
    static CakeCreamUiView BowlOfCream(DesignCard card)
    {
        card.picture.Sprite = Kitchen.Props + "cream";
        card.picture.AddFitted(Kitchen.Props + "cream_bowl");
        return new();
    }
}
