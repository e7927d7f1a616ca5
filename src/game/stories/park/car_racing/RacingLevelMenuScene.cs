using Bunting.Game.Stories.Shared.Racing;
using Game.MainMenu;
namespace Stories.Childrens.Field.CarRacing;

/// <summary>
/// The way into the races: pages of numbered levels with the stars won so far and locks on those still to come, a row of
/// cars to race with, and the green button that starts the race.
/// </summary>
sealed class RacingLevelMenuScene : GameScene
{
    // Both panels are kept small enough that the park shows between and beside them.
    static readonly Vec2 BoardPlace = (0, 172);
    static readonly Vec2 BoardSize = (640, 304);
    static readonly Vec2 TrayPlace = (-110, -236);
    static readonly Vec2 TraySize = (760, 232);
    const float CardGap = 12;
    static readonly Vec2 DriverPlace = (6.9, -2.15);
    const float ArrowSize = 96;
    const float ArrowReach = 392;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        stage.Backdrop(Location.Park, new() { Horizon = -1.2f, Sun = (5.8, 3.6) });

        // The birthday child waits with the remote, looking at the cars.
        stage.BirthdayChild(at: DriverPlace, facing: Direction.Left)
            .SetSkin(CharacterSkinController.CharacterAdditionalSkin.RemoteControl)
            .SetAnimation(CharacterState.RemoteIdle);

        var scenes = stage.Add(new ScenesContainer { levelScenes = [.. RacingLevels.All.Select(level => level.Scene)] });
        var board = stage.Canvas.AddImage("ui/panel_sky", at: BoardPlace, size: BoardSize);
        var window = board.AddRect("Pages").Stretched(14);
        window.Add(new ClipMask());
        var strip = window.AddRect("Strip");
        var line = strip.Add(new UIObjectsLine());
        var levels = stage.Add(new LevelsInitializer
        {
            scenes = scenes,
            objectsLine = line,
            levelPanelsContainer = strip.Node,
            panelPrefab = LevelPages.Page(),
            panelSpacing = LevelPages.PageWidth + 60,
            stars = RacingLevels.Stars,
        });
        var previous = stage.Canvas.AddButton("ui/buttons/left", at: BoardPlace - (ArrowReach, 0), onClick: line.MoveToPrevious,
            size: (ArrowSize, ArrowSize)).Add(new ButtonClickSound());
        var next = stage.Canvas.AddButton("ui/buttons/right", at: BoardPlace + (ArrowReach, 0), onClick: line.MoveToNext,
            size: (ArrowSize, ArrowSize)).Add(new ButtonClickSound());
        stage.Add(new PageArrows { line = line, previous = previous.Node, next = next.Node });

        var tray = stage.Canvas.AddImage("ui/tray", at: TrayPlace, size: TraySize).AddGrid(5, MenuTemplates.CardSize, CardGap);
        stage.Add(new VehiclesSelector { carButtons = [.. CarLook.All.Select(tray.CarCard)] });

        var starter = stage.Add(new GameStarter { scenes = scenes, levels = levels });
        var play = stage.Canvas.AddRoundButton("play", Anchor.BottomRight, (-104, 112), size: 156);
        play.Add(new ButtonClickSound()).Add(new StartLevelButton { starter = starter });
        play.Add(new MainAnimation { targetScale = 1.1f });
    }
}
