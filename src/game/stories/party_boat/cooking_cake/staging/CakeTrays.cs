/*
 * Builds the mediator and its panels, then dresses each one through AddTray: a frame, a card
 * template, a grid and a hint. The types and candles get their collections here, while the other
 * panels wait for CakeUiMediator to fill them once a type is chosen.
 */
using Game.Scripts.Additions.ScriptableObjects;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Draws the six panels. Each shows all its cards at once, so that nothing has to be scrolled.</summary>
static class CakeTrays
{
    /// <summary>
    /// Must divide evenly by a layout's columns, as the rows come from an integer division: 3
    /// columns give 2 rows, and 2 give 3.
    /// </summary>
    const int Cards = 6;
    const float Spacing = 8;
    const float Rim = 22;

    static readonly Layout Menu = new(Anchor.Center, At: (100, -26), Columns: 3, Card: (256, 256));
    static readonly Layout Side = new(Anchor.Right, At: (-182, -22), Columns: 2, Card: (146, 152));

    sealed record Layout(Anchor Anchor, Vec2 At, int Columns, Vec2 Card);

    public static CakeUiMediator Build(Stage stage)
    {
        // One touch tracker is shared by the hints of all the panels.
        var idle = stage.Add(new TouchActivity());
        var ui = new CakeUiMediator
        {
            cakeTypesPanel = new() { collection = Bakery.Types() },
            cakeLayersPanel = new(),
            cakeCreamsPanel = new(),
            cakeDecorationsPanel = new(),
            cakeFinalDecorationsPanel = new(),
            cakeCandlesPanel = new() { collection = Pantry.Candles() },
        };
        AddTray(ui.cakeTypesPanel, Menu, card => new() { shopItem = card.Frame.AddShopItem() });
        AddTray(ui.cakeLayersPanel, Side, _ => new());
        AddTray(ui.cakeCreamsPanel, Side, BowlOfCream);
        AddTray(ui.cakeDecorationsPanel, Side, _ => new());
        AddTray(ui.cakeFinalDecorationsPanel, Side, _ => new());
        AddTray(ui.cakeCandlesPanel, Side, _ => new());
        return ui;

        void AddTray<TView, TElement, TCollection>(
            CakePanel<TView, TElement, TCollection> panel, Layout layout, Func<Card, TView> view)
            where TView : CakeChoiceView<TElement>
            where TElement : IIDable
            where TCollection : PossibleEntities<TElement>
        {
            var cells = new Vec2(layout.Columns, Cards / layout.Columns);
            // Each card brings one gap, which is one too many per row and column, so a Spacing is
            // taken off the two rims. Menu: 3 * 264 + 36 = 828 wide and 2 * 264 + 36 = 564 high.
            // Side: 2 * 154 + 36 = 344 by 3 * 160 + 36 = 516.
            var size = cells * (layout.Card + Vec2.One * Spacing) + Vec2.One * (2 * Rim - Spacing);
            var frame = stage.Canvas.AddImage("ui/tray", layout.Anchor, layout.At, size);
            var card = Node.Template("Cards").AddCard(size: layout.Card);
            card.Frame.Clickable();
            // The view is made from the card first, so that it can add to the card, and gets its
            // picture only on the next line.
            panel.viewTemplate = card.Node.Add(view(card));
            panel.viewTemplate.picture = card.Picture;
            panel.content = frame.AddGrid(layout.Columns, layout.Card, Spacing, at: (0, 2)).Node;
            panel.tutorPanel = frame.Add(new TutorPanel { touchActivity = idle });
            frame.Sliding(panel);
        }
    }

    static CakeCreamUiView BowlOfCream(Card card)
    {
        // CakeCreamUiView later sets just the colour of this picture, so the sprite is fixed here;
        // the bowl is a separate image, which the view never tints.
        card.Picture.Sprite = Kitchen.Props + "cream";
        card.Picture.AddFitted(Kitchen.Props + "cream_bowl");
        return new();
    }
}
