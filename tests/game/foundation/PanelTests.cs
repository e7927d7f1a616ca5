/*
 * Exercises sliding panels and a panel of selectable cards on one canvas. The constructor adds a
 * camera and then the canvas, and tests run the world long enough for slides to finish before they
 * read positions or click. Callbacks gather in a string or list, so the assertions check their
 * order as well as their number.
 */
using Additions.UI.Buttons;
using Additions.UI.SelectableElements;
using Game.Scripts.Additions.ScriptableObjects;

namespace Bunting.Tests.Game.Foundation;

public sealed class PanelTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas;

    public PanelTests()
    {
        new Node("Camera").Add(new Camera());
        canvas = Canvas.Create();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Anchor.Left, 110, 0)]
    [InlineData(Anchor.Right, -110, 0)]
    [InlineData(Anchor.TopRight, -110, -110)]
    [InlineData(Anchor.Bottom, 0, 110)]
    [InlineData(Anchor.Center, 0, 0)]
    public void A_panel_waits_off_the_screen_and_slides_to_where_it_was_placed(Anchor anchor, double x, double y)
    {
        var panel = canvas.AddImage("ui/panel", anchor, (x, y)).Sliding();
        // The panel has to be wholly outside the screen for every anchor, including the centre,
        // where the nearest edge is far away.
        Assert.False(panel.RectTransform.ScreenBounds.Overlaps(Screen.Bounds));

        panel.Show(0.5f);
        Assert.True(panel.IsShown);
        // Outlasts the slide of 0.5 seconds, so the position read is the final one.
        world.Run(0.6f);
        Assert.True(panel.RectTransform.AnchoredPosition == (x, y));
    }

    [Fact]
    public void The_later_slide_owns_the_position_and_both_report_their_end()
    {
        var (bar, events) = (canvas.AddProgressBar(), "");
        bar.OnPanelOpened += () => events += "opened ";
        bar.OnPanelClosed += () => events += "closed ";

        bar.Show(2);
        world.Run(0.5f);
        // Hiding starts at 0.5 and ends at about 0.7, while the interrupted opening still reports
        // at 2. That is why "closed" precedes "opened", yet the bar stays at its hidden position.
        bar.Hide(0.2f);
        // The total comes first: 4 of 10 fills the bar to 0.4.
        bar.SetProgress(10, 4);
        world.Run(2);

        Assert.True(bar.RectTransform.AnchoredPosition == bar.hiddenPosition);
        Assert.Equal(("closed opened ", 0.4f), (events, bar.fillImage.Fill));
    }

    [Fact]
    public void A_tab_opens_a_panel_of_choices_that_reports_clicks_unless_it_is_locked()
    {
        var panel = new Toppings { collection = new() { AllObjects = [new(4), new(7)] } };
        new Tray(canvas, Anchor.Bottom).Choices(panel, card => new ToppingView { picture = card.Picture });
        var events = new List<string>();
        panel.OnAnyElementSelected += _ => events.Add("any");
        panel.OnElementSelected += topping => events.Add($"topping {topping.ID}");
        // Before InitViews there are no views to pick from, and the answer is null rather than an
        // exception.
        Assert.Null(panel.RandomItemView);

        panel.InitViews();
        world.Click(canvas.AddImage("ui/star").Add(new OpenRetractableElement { elementToOpen = panel }));
        // Gives the panel time to slide in, so that the click lands on a card in its place.
        world.Run(0.5f);
        world.Click(panel.selectableElements[1]);
        panel.Lock();
        world.Click(panel.selectableElements[0]);

        // The general event fires before the specific one, and the click after Lock adds neither.
        Assert.Equal(["any", "topping 7"], events);
        Assert.Equal(["ui/numerals/4", "ui/numerals/7"], panel.selectableElements.Select(view => view.picture.Sprite!.Name));
    }

    sealed class Topping(int id) : IIDable
    {
        public int ID { get; set; } = id;
    }

    sealed class Toppings : PreloadingSelectableElementsPanel<ToppingView, Topping, PossibleEntities<Topping>>;

    sealed class ToppingView : SelectableElementView<Topping>
    {
        public required Image picture;

        /// <summary>
        /// Puts the ID in the sprite's name, which lets the assertion tell from the picture which
        /// topping a card received.
        /// </summary>
        protected override void SetInternal(Topping value) => picture.Sprite = $"ui/numerals/{value.ID}";
    }
}
