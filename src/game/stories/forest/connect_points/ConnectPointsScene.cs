using Stories.Childrens.Field.ConnectPoints.Base;
using Stories.Childrens.Field.ConnectPoints.Burnout;
using Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;
using Stories.Childrens.Field.ConnectPoints.Hints;
using Stories.Childrens.Field.ConnectPoints.Mission;
using Stories.Childrens.Field.ConnectPoints.Particles;
using Stories.Childrens.Field.ConnectPoints.Sounds;
using Stories.Childrens.Field.ConnectPoints.Staging;
using Stories.Childrens.Field.ConnectPoints.UI;

namespace Stories.Childrens.Field.ConnectPoints;

/// <summary>
/// Connect the stars on a board in the forest: pick a board and a picture, then join its stars in turn while a burning
/// glass follows the outline, until the picture shows in its own colours.
/// </summary>
sealed class ConnectPointsScene : GameScene
{
    const float TabSize = 120;
    const float TabSpacing = 18;
    const float Rim = 22;
    const int BoardOrder = 0;
    const int GlassOrder = 40;

    /// <summary>Above the picture and its outline, below the stars, so that a sticker never hides the star to join.</summary>
    const int StickerOrder = 25;

    /// <summary>Seconds without a touch on a sticker before one of them swells to be played with.</summary>
    const float StickerCall = 8;

    /// <summary>The tab of the pictures beats gently, so that a child finds where the game starts.</summary>
    const float TabBeat = 1.15f;

    /// <summary>Fast enough that the glass keeps close behind a child who joins the stars briskly.</summary>
    const float BurnSpeed = 4.5f;

    /// <summary>The middle of the board, left of the view's so that the trays at the right leave it clear.</summary>
    static readonly Vec2 BoardMiddle = (-0.9, 0.55);

    static readonly Vec2 BarPlace = (112, -24);
    static readonly Vec2 BarSize = (164, 2 * TabSize + 3 * TabSpacing + 2 * Rim);
    static readonly Vec2 TrayPlace = (-170, 44);
    static readonly Vec2 Card = (128, 128);

    static readonly string[] Boards = ["board_night", "board_green", "board_violet", "board_teal"];

    /// <summary>The stickers on the easel's ledge, and for which board each goes up into a corner that no figure uses.</summary>
    static readonly (string Name, Vec2 OnLedge, int? Board, Vec2 Corner)[] Stickers =
    [
        ("sticker_moon", (-2.3, -2.52), 2, (2.6, -1.75)),
        ("sticker_cloud", (-0.95, -2.6), 1, (2.45, 2.9)),
        ("sticker_planet", (0.45, -2.55), null, default),
    ];

    static readonly ParticleEffect Sparks = new()
    {
        Sprites = ["particles/spark"],
        Colors = [Palette.Sun, Palette.Orange, Palette.Cream],
        Rate = 26,
        Duration = 1,
        Loop = true,
        Spread = 360,
        Speed = (1.2, 2.6),
        Gravity = 3,
        Drag = 1.5f,
        Lifetime = (0.3, 0.6),
        Size = (0.14, 0.26),
        EndScale = 0.2f,
        FaceTravel = true,
    };

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapForest, AmbientLocations.Forest);
        var backdrop = stage.Backdrop(Location.Forest, new() { Horizon = 1.2f, Sun = (6.2, 3.6), Dressing = Dressing.Full });
        backdrop.Place("brown_mushrooms", at: (-7.4, -4.5), 0.7f);
        stage.Bind(new ConnectPointsSoundManager());
        var narrator = stage.Bind(new ConnectPointsDictorManager());

        stage.Sprite(StarFigures.Art + "easel", BoardMiddle + (0, -5.05), BoardOrder - 1);
        var boardPicture = stage.Sprite(StarFigures.Art + Boards[0], BoardMiddle, BoardOrder);
        var board = boardPicture.Add(new Board { renderer = boardPicture });
        var middle = board.Node.AddChild("Middle");
        var spawner = stage.World.AddChild("Figures").Add(new FigureSpawner());
        var magnifier = Magnifier(stage, middle);

        var figures = StarFigures.Templates(BoardMiddle);
        List<Sprite> boards = [.. Boards.Select(name => (Sprite)(StarFigures.Art + name))];
        var choices = Choices(stage, narrator, boards, figures, board, spawner);
        AddStickers(stage, board, boards);
        var wellDone = stage.WellDone(Scenes.MapForest);
        var hint = stage.Add(new BurnOutFingerHelper
        {
            touchActivity = stage.Idleness(),
            figureSpawner = spawner,
            patternButton = choices.panel.tabs[ConnectPointsChoices.Figures].button!,
        });
        stage.Missions(
            new SelectFigureMission { choices = choices, wellDone = wellDone, board = board },
            new ConnectPointsMission
            {
                figureSpawner = spawner,
                magnifierController = magnifier,
                burnOutFingerHelper = hint,
                wellDonePanel = wellDone,
            });

        var child = stage.BirthdayChild(at: (6.6, -4.7), facing: Direction.Left).InPartyHat().Scaled(0.8);
        child.Add(new CheeringChild { child = child });
    }

    /// <summary>Stickers to put anywhere on the board, one of which swells now and then; some boards put one up themselves.</summary>
    static void AddStickers(Stage stage, Board board, List<Sprite> boards)
    {
        var holder = stage.World.AddChild("Stickers");
        List<DragHolder> stickers = [];
        List<ObjectToReposition> moves = [];
        foreach (var (name, onLedge, forBoard, corner) in Stickers)
        {
            var sticker = holder.AddSprite(StarFigures.Art + name, onLedge, StickerOrder);
            sticker.Node.Name = name;
            sticker.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true });
            stickers.Add(sticker.Add(new DragHolder()));
            if (forBoard is { } index)
                moves.Add(new ObjectToReposition(sticker.Node, boards[index], corner - onLedge, onLedge));
        }
        holder.Add(new DragHolderController { dragHolders = stickers, delay = StickerCall });
        holder.Add(new RePositonObjects { board = board, objectsToRepositions = moves });
    }

    /// <summary>The glass with its hot spot, its burnt trail and its sparks.</summary>
    static MagnifierController Magnifier(Stage stage, Node boardMiddle)
    {
        var holder = stage.World.AddChild("Magnifier");
        var glass = holder.AddChild("Glass", BoardMiddle);
        var turning = glass.AddChild("Turning");
        turning.AddSprite(StarFigures.Art + "magnifier", order: GlassOrder);
        var glow = glass.AddSprite(StarFigures.Art + "glow", order: GlassOrder - 1);
        var trail = holder.AddChild("Trail").Add(new TrailRenderer
        {
            Lifetime = 600,
            Width = 0.16f,
            EndWidth = 0.16f,
            Color = new Color(0.42f, 0.2f, 0.12f, 0.95f),
            PointSpacing = 0.05f,
            SortingOrder = GlassOrder - 15,
        });
        var sparks = holder.AddParticles(Sparks);
        sparks.Node.SetActive(false);
        var glassPart = glass.Add(new Magnifier());
        glass.Add(new DirectionController { turning = turning, centerPoint = boardMiddle, objectToCheckDirection = glass });
        glass.SetActive(false);

        var controller = holder.Add(new MagnifierController
        {
            magnifier = glassPart,
            glow = glow.Add(new Glow { glowSprite = glow }),
            trailController = holder.Add(new TrailController { trailRenderer = trail, target = glass }),
            timeToDraw = BurnSpeed,
        });
        var burning = holder.Add(new BurnOutParticleController { burnParticle = sparks });
        controller.OnStartFollow += burning.PlayParticles;
        return controller;
    }

    /// <summary>A bar at the left with a tab for the boards and one for the pictures, each opening its tray at the right.</summary>
    static ConnectPointsChoices Choices(
        Stage stage, ConnectPointsDictorManager narrator, List<Sprite> boards, List<StarFigure> figures,
        Board board, FigureSpawner spawner)
    {
        var canvas = stage.Canvas;
        var bar = canvas.AddImage("ui/tray", Anchor.Left, BarPlace, BarSize);
        var column = bar.AddColumn(TabSpacing);
        // A board with stars already joined on it, so that the tab reads as the boards and not as a blank slate.
        var boardTab = Tab(canvas, column, StarFigures.Art + "board_tab", "sky", narrator.PlayLetsChooseDesk);
        var figureTab = Tab(canvas, column, StarFigures.Art + "star_lit", "coral", narrator.PlayNowChoosePattern);
        figureTab.button!.Node.Add(new AnimatedUIObject
        {
            activateWithoutController = true,
            animationObject = figureTab.button!.Node.Children[^1],
            value = TabBeat,
        });
        var panel = stage.Add(new DesignPanel { tabs = [boardTab, figureTab], strip = bar.Sliding() });

        // The selection ring grows round the chosen picture.
        var card = DesignPanelTemplates.RingedTemplate(StarFigures.Art + "dish", pictureMargin: 18, ringMargin: -8);
        card.Node.Add(new ButtonClickSound());
        foreach (var picture in boards)
            panel.Add(ConnectPointsChoices.Boards, card).picture.Sprite = picture;
        foreach (var picture in StarFigures.Pictures)
            panel.Add(ConnectPointsChoices.Figures, card).picture.Sprite = picture;
        return stage.Add(new ConnectPointsChoices
        {
            panel = panel,
            boards = boards,
            figures = figures,
            board = board,
            figureSpawner = spawner,
        });
    }

    static DesignTab Tab(SceneObject canvas, SceneObject column, Sprite picture, string colour, Action phrase) =>
        canvas.AddTabOpeningTray(column, picture, colour, TabSize, TrayPlace, Card, phrase);
}
