/*
 * Builds the main menu: a park with a party table, the logo, the canvas controls, tied balloons
 * and a ring of children. Build makes the places and children first, then hands them with the
 * balloons and the play button to MainMenuMissions, which runs the scene until it gives way to the
 * map. The static helpers each assemble one part, and the balloon template is never shown itself,
 * only copied by BalloonsSpawner.
 */
using Bunting.Game.Foundation.Panels;
using Bunting.Game.Metagame.DailyRewards;
using Bunting.Game.Metagame.Maps;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Game.MainMenu;

/// <summary>The first thing a child sees: the seven friends round a birthday cake, under the game's name.</summary>
sealed class MainMenuScene : GameScene
{
    /// <summary>
    /// The balloons' pictures; their ropes take one less, 1, and so pass behind them.
    /// </summary>
    const int BalloonOrder = 2;
    /// <summary>
    /// The flags; the letters take one more, 6, and all of the logo is in front of the balloons.
    /// </summary>
    const int LogoOrder = 5;

    static readonly Vec2 Table = (0, -1.75);
    static readonly Vec2 LogoPlace = (0, 2.8);

    /// <summary>
    /// Each name is also the part of the menu/balloons sheet that Balloons loads.
    /// </summary>
    static readonly string[] BalloonColors = ["coral", "sun", "sky", "violet", "orange", "mint"];
    // Round the table, and open at the front, where the play button and, on a phone, the banner come.
    static readonly Vec2[] Circle =
        [(-3.1, -3.9), (-4.8, -4.5), (-6.3, -2.5), (-3.5, -1.15), (3.4, -1.15), (5.3, -2.8), (3.2, -3.9)];

    /// <summary>
    /// Offsets from LogoPlace before the logo's scale of 0.93: the b at -4 comes to x = -3.72. The
    /// two n's have a picture each.
    /// </summary>
    static readonly (string Picture, double X, double Y)[] Letters =
    [
        ("b", -4, 0), ("u", -2.55, 0.08), ("n1", -1.1, 0.14), ("t", 0.22, 0.16),
        ("i", 1.25, 0.16), ("n2", 2.35, 0.12), ("g", 3.85, 0.04),
    ];

    // The developer menu's hidden spot: the empty strip of the top left corner above the coins, clear of every control
    // and of the banner, on a screen that holds no story a child could lose. The settings button's corner would not do:
    // its margin for fingers takes presses there.
    static readonly Vec2 HiddenSpotSize = (96, 18);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Location.Park, new() { Sun = (5.75, 3.75) });
        stage.MusicAndAmbience(Location.Park.Ambience);
        stage.Standing("menu/party_table", Table).Scaled(0.9);
        Logo(stage);

        stage.CoinCounter(anchor: Anchor.TopLeft, at: (130, -66));
        stage.DailyRewardBox(Anchor.BottomRight, (-108, 52));
        stage.Canvas.AddSettings();
        stage.Canvas.AddQuitQuestion();
        HiddenSpot(stage);
        // Taken before the play button exists, so it holds only the other buttons; the mission
        // appends play itself. A button added to the canvas after this line would stay active once
        // play is tapped.
        var otherButtons = stage.Canvas.GetAllInChildren<Button>();
        var play = stage.Canvas.AddRoundButton("play", Anchor.Bottom, (0, 120), size: 176).ClearOfBanner();
        play.Add(new ButtonClickSound());

        // Each place in Circle lies within this ground and to the side of the table's blocked
        // part; a place that is moved must keep to both.
        stage.Walkable((-8, -5), (8, -5), (8, -0.9), (-8, -0.9)).Blocked(Table + (0, -0.3), (4.2, 1.1));
        // Kept in Circle's order, since the starting pairs and the cycle both count through this
        // list: the first child starts at place 0 and goes to place 1 after five seconds, while
        // one at place 6 wraps round to 0.
        var places = Circle.Select(at => stage.Place(InteractActionName.None, at)).ToList();
        var children = stage.Bind(new CharacterContainer
        {
            characters = [.. stage.Family.AllKids.Select(name => Guest(stage, name))],
        });

        stage.Missions(new MissionController { nextScene = Scenes.Map }, new MainMenuMissions
        {
            balloonsSpawner = Balloons(stage),
            characters = children,
            interactivityController = stage.Add(new InteractivityController
            {
                characterPlaces = [.. children.Characters.Zip(places, (child, place) => new CharacterPlace(child, place))],
            }),
            cycleManagerPositions = stage.Add(new CycleManagerPositions { interactivePlaces = places, delayBetweenRepos = 5 }),
            button = play,
            mainAnimation = play.Add(new MainAnimation { targetScale = 1.15f, hideCurve = new((0, 0), (0.35, -0.15), (1, 1)) }),
            anyButtons = otherButtons,
            sceneChangeTime = 1.6f,
        });
    }

    static void HiddenSpot(Stage stage)
    {
        // Half the size to the right and down, (48, -9), puts the middle of the box where its
        // edges meet the screen's corner.
        var spot = stage.Canvas.AddBox("HiddenInformation", Color.Clear, Anchor.TopLeft, HiddenSpotSize * (0.5, -0.5), HiddenSpotSize);
        spot.Node.Add(new HiddenInformation());
        // First among its siblings, it lies behind the canvas's other controls.
        spot.Node.SiblingIndex = 0;
    }

    static InteractiveCharacter Guest(Stage stage, Names name)
    {
        var child = stage.Figure(name).Scaled(0.8).InPartyHat();
        // Makes the child face the table again whenever it has finished a move.
        child.Add(new Onlooker { figure = child, sight = Table });
        return child.Living();
    }

    static void Logo(Stage stage)
    {
        var logo = stage.Point("Logo", LogoPlace);
        logo.LocalScale = Vec2.One * 0.93f;
        logo.AddSprite("menu/logo#flags", (0, -0.1), LogoOrder).Scaled(0.88).Add(new Sway { period = 3.4f, stretch = (0, 0.05) });
        foreach (var (picture, x, y) in Letters)
        {
            logo.AddSprite("menu/logo#" + picture, (x, y), LogoOrder + 1)
                .Add(new Sway { period = 2.8f, degrees = 2.5f, distance = (0, 0.05) });
        }
    }

    /// <summary>
    /// The area is a strip only 0.3 high, so the knots sit almost in a row behind the table while
    /// rope lengths from 0.7 to 1.7 spread the balloons in height.
    /// </summary>
    static BalloonsSpawner Balloons(Stage stage) => stage.Add(new BalloonsSpawner
    {
        template = BalloonTemplate(stage),
        count = 14,
        area = Rect.FromCorners((-8.4, -1.1), (8.4, -0.8)),
        mingravityScale = 0.5f,
        maxgravityScale = 0.9f,
        minScale = 0.7f,
        maxScale = 0.95f,
        minRopeDistance = 0.7f,
        maxRopeDistance = 1.7f,
        ropeColors = [Palette.Cream, Color.White],
        balloonSprites = [.. BalloonColors.Select(color => Sprite.Load("menu/balloons#" + color))],
    });

    static Balloon BalloonTemplate(Stage stage)
    {
        // The inactive shelf hides the template and keeps its components from waking. Rope2D's
        // Awake needs the line and the spring joint, which are added after it below, so it may
        // wake only in the finished copies.
        var shelf = stage.Point("Templates");
        shelf.SetActive(false);
        var root = shelf.AddChild("Balloon");
        // Kinematic, so the floater's pull can't move it; Balloon.LetBallUp makes it dynamic, and
        // with no gravity of its own it is then drawn up by the rope.
        var knot = root.AddChild("Knot").Add(new Body { Kind = BodyKind.Kinematic, Mass = 0.1f, GravityScale = 0 });
        var floater = root.AddChild("Floater", (0.15, 1.6)).Add(new Body { Freeze = Freeze.Rotation });
        var picture = floater.Node.AddSprite("menu/balloons#coral", order: BalloonOrder);
        picture.Add(new Sway { period = 3, degrees = 6 });
        root.Add(new Rope2D { startRigidbody = knot, endRigidbody = floater });
        return root.Add(new Balloon
        {
            spriteRenderer = picture,
            lineRenderer = root.Add(new LineRenderer { Width = 0.035f, SortingOrder = BalloonOrder - 1 }),
            ropeRigidbody = floater,
            balloonRigidbody = knot,
            springJoint = floater.Add(new SpringJoint { ConnectedBody = knot, Frequency = 0.7f, Damping = 0.05f }),
        });
    }
}
