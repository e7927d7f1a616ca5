/*
 * Builds the menu from the Places table. Build turns each entry into a tappable card and a tray of
 * vehicles waiting out of sight, and pairs the two in a RacingLocationView. ShipRacingMenuCore
 * receives those pairs, together with the view that moves the cards as a group and the pulsation
 * that runs over their buttons. Positions are worked out from the table's length and each vehicle
 * list's count, so a new entry needs no layout of its own.
 */
using Bunting.Game.Foundation.Panels;
using Bunting.Game.Metagame.Buttons;
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

namespace Game.Stories.Childrens.Beach.Racing;

/// <summary>
/// The boat races' menu on the beach: a card for each place to race, and under the place picked its row of vehicles,
/// with the birthday child waiting on the sand.
/// </summary>
sealed class ShipRacingMenuScene : GameScene
{
    const string Art = "beach/ship_racing/menu";

    /// <summary>The cards stand large in the middle at first, and move up, smaller, once a place is picked.</summary>
    static readonly Vec2 CardsAtFirst = (0, 40);
    static readonly Vec2 CardsAbove = (0, 160);
    static readonly Vec2 FirstCardSize = (336, 243);
    /// <summary>
    /// Three quarters of the first size both ways (336 to 252, 243 to about 182), so that the
    /// picture keeps its proportions.
    /// </summary>
    static readonly Vec2 SmallCardSize = (252, 182);
    /// <summary>
    /// Measured from centre to centre: cards 336 wide leave a gap of 44 between them.
    /// </summary>
    const float CardsApart = 380;

    /// <summary>A row rests above the bottom edge, and waits below it.</summary>
    static readonly Vec2 RowShown = (60, 130);
    static readonly Vec2 RowHidden = (60, -150);
    static readonly Vec2 RowSize = (920, 210);
    static readonly Vec2 VehicleSize = (168, 158);
    const float VehiclesApart = 178;

    static readonly Color Unpicked = new(0.86f, 0.86f, 0.9f);

    /// <summary>The places, each with its race and the vehicles that race there.</summary>
    static readonly (Scenes Race, string Card, AvailableVehicles Vehicles)[] Places =
    [
        (Scenes.ShipRacingBeach, $"{Art}#beach", RaceVehicles.LandYachts),
        (Scenes.ShipRacingSea, $"{Art}#sea", RaceVehicles.Ships),
    ];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
        stage.Backdrop(Location.Beach, new() { Horizon = 0.4f, Sun = (5.6, 3.6) });
        stage.BirthdayChild(at: (-7.2, -4.5));

        // A clear one-unit image serves as the cards' common parent, so moving it carries them all
        // while each keeps its own x.
        var cards = stage.Canvas.AddImage("ui/white", Anchor.Center, CardsAtFirst, (1, 1)).PassThrough();
        cards.Color = Color.Clear;
        var locations = cards.Node.Add(new LocationsScrollView { showPosition = CardsAtFirst, hiddenPosition = CardsAbove, ease = Ease.OutCubic });

        // The list is read twice below, for the pulsation and for the core; without ToList each
        // reading would build the cards and trays anew.
        var entries = Places.Select((place, index) =>
        {
            // Centres the cards about their parent: two places give -190 and 190. Dividing by 2f
            // matters, as whole-number division would give 0 and 380.
            var x = (index - (Places.Length - 1) / 2f) * CardsApart;
            return new ShipRacingMenuCore.RacingLocationView(Card(cards.Node, place.Race, place.Card, x), Row(stage, place.Vehicles));
        }).ToList();

        stage.Add(new ShipRacingMenuCore
        {
            locationsScrollView = locations,
            waveButtonsPulsation = stage.Add(new WaveButtonsPulsation
            {
                buttons = [.. entries.Select(entry => entry.locationView.Node)],
                interval = 2,
            }),
            racingLocationViews = entries,
        });
    }

    static LocationView Card(Node cards, Scenes race, string picture, float x)
    {
        var button = cards.AddButton(picture, Anchor.Center, (x, 0), size: FirstCardSize);
        var outline = button.AddImage($"{Art}#outline").Stretched().PassThrough();
        outline.UiRect.SizeOffset = (20, 20);
        // No card starts out marked as picked.
        outline.Node.SetActive(false);
        return button.Node.Add(new LocationView
        {
            locationScene = race,
            smallRectSize = SmallCardSize,
            disabledColor = Unpicked,
            rectTransform = button.UiRect,
            button = button,
            image = button.Image,
            outline = outline.Node,
        });
    }

    static VehiclesScrollView Row(Stage stage, AvailableVehicles vehicles)
    {
        var tray = stage.Canvas.AddImage("ui/tray", Anchor.Bottom, RowHidden, RowSize);
        // Each row has its own count, shared by the calls of its slot factory, so every call takes
        // the next place to the right.
        var placed = 0;
        var row = tray.Sliding(new VehiclesScrollView
        {
            allVehicles = vehicles,
            content = tray.Node,
            vehicleUiViewPrefab = () =>
            {
                // Five vehicles would stand from -356 to 356 and fill 880 of the tray's 920; six
                // would need 1058 and overrun it.
                var x = (placed++ - (vehicles.Vehicles.Count - 1) / 2f) * VehiclesApart;
                var slot = tray.AddImage("ui/white", Anchor.Center, (x, 0), VehicleSize);
                slot.Color = Color.Clear;
                // The first vehicle's sprite merely fills a new slot, so the list can't be empty
                // when one is made.
                var picture = slot.AddImage(vehicles.Vehicles[0].Sprite);
                return slot.Node.Add(new VehicleUiView { rectTransform = slot.UiRect, vehicleImage = picture });
            },
        });
        (row.showPosition, row.hiddenPosition) = (RowShown, RowHidden);
        return row.ClearOfBanner();
    }
}
