/*
 * Lays out the launcher: a grid of story buttons with a filter, a coin counter with plus and
 * minus, a row of children and a hidden panel of locations. Build only creates and links the
 * components, which do the work afterwards. A tap on a story goes to SceneButton, which starts its
 * scene or raises an event when there are several.
 */
namespace DebugScene;

/// <summary>The testers' way into any story, with any birthday child and any number of coins.</summary>
sealed class LauncherScene : GameScene
{
    const int Columns = 8;

    static readonly Vec2 Cell = (148, 88);

    protected override void Build(Stage stage)
    {
        var canvas = stage.Canvas;
        stage.Backdrop(Location.Park, new() { Dressing = Dressing.None });

        var grid = canvas.AddGrid(Columns, Cell, spacing: 10, Anchor.Top, (0, -124)).Pivoted(Anchor.Top);
        // The list is made at once because the query would otherwise add a new set of buttons on
        // each pass, and the filter needs these very ones.
        var stories = LauncherEntries.Playable.Select(story => StoryButton(grid, story.Name, story.Scenes)).ToList();
        // An option's index stands for the Locations value of the same number, and those start at
        // 1: All is 0, Beach is 3, Ship is 5. Need testing, at 6, has no such value. Keep the two
        // orders in step.
        var filter = canvas.AddDropdown(
            ["All", "No location", "Park", "Beach", "Forest", "Ship", "Need testing"], (260, 60), Anchor.TopLeft, (160, -62));
        filter.Add(new SortingDropdown { dropdown = filter, sceneButtons = stories });

        stage.CoinCounter(at: (-205, -62));
        stage.Add(new AdderCurrency
        {
            minus = canvas.AddRoundButton("minus", Anchor.TopRight, (-375, -60), size: 84),
            plus = canvas.AddRoundButton("plus", Anchor.TopRight, (-60, -60), size: 84),
        });
        Children(stage);
        LocationsPanel(canvas);
    }

    static SceneButton StoryButton(GridLayout grid, string name, List<SceneParameters> scenes)
    {
        var (button, label) = WordButton(grid, name);
        return button.Add(new SceneButton { buttonName = label, spriteRenderer = button.Image, sceneParametersList = scenes });
    }

    static void Children(Stage stage)
    {
        var row = stage.Canvas.AddRow(8, Anchor.Bottom, (0, 60));
        // Shared by the toggles so that choosing one child clears the last.
        var group = row.Add(new ToggleGroup());
        row.Add(new SelectBirthdayPanel { selectBirthdayCharacters = [.. stage.Family.AllKids.Select(Child)] });

        CharacterNameToggle Child(Names kid)
        {
            var toggle = row.AddToggle("ui/card", "ui/card_selected", size: (104, 104));
            toggle.group = group;
            toggle.AddFitted(CharacterIcons.Portraits.GetSprite(kid), margin: 12);
            return toggle.Add(new CharacterNameToggle { name = kid, toggle = toggle });
        }
    }

    static void LocationsPanel(Node canvas)
    {
        var veil = canvas.AddBox("Locations", ServiceTemplates.Dimming).Stretched().Inactive();
        var box = veil.AddImage("ui/panel_sky", size: (840, 320));
        box.AddRoundButton("close", Anchor.TopRight, (-16, -16), () => veil.Node.SetActive(false), size: 96);
        var row = box.AddRow(14, at: (0, -50));
        // Sits on the canvas and not on the veil, so it stays active while the veil is hidden.
        canvas.Add(new SceneLocationsPanel
        {
            panel = veil.Node,
            gameName = box.AddLabel("", 36, at: (0, 66), size: (600, 100)),
            sceneLocationButtons = [.. Enum.GetValues<Locations>()
                .Select(place => WordButton(row, place.ToString()).Button.Add(new SceneLocationButton { location = place }))],
        });
    }

    static (Button Button, Label Label) WordButton(Component parent, string words)
    {
        var card = parent.AddImage("ui/card", size: Cell);
        return (card.Clickable(), card.AddLabel(words, 20, at: (0, 3), size: Cell - (28, 26)));
    }
}
