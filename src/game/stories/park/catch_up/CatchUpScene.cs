using Bunting.Game.Metagame.Maps;
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.Catch_up.Sounds;
using Stories.Childrens.Field.Catch_up.Missions;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>Catch-up on the park lawn: one child runs where the finger holds and catches the others, against the stopwatch.</summary>
sealed class CatchUpScene : GameScene
{
    const int Players = 4;
    const float CameraSize = 6;

    /// <summary>About as long as the catcher's cheer, so that the next catch waits for the last one's fuss.</summary>
    const float LockSeconds = 1.2f;

    /// <summary>Where the children stand at first, in view and each more than the fleeing distance from the others.</summary>
    static readonly Vec2[] Starts = [(-4.2, -1.6), (3.2, -2.4), (-0.6, 1.2), (1, -6)];

    static readonly Vec2 CameraStart = (0, -1.4);

    static readonly Color SpotlightColour = Color.Hex(0xfff7c2);
    static readonly Vec2 SpotlightSize = (3.2, 1.6);
    static readonly Vec2 RingSize = (1.15, 0.5);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        (stage.Camera.Size, stage.Camera.Node.Position) = (CameraSize, CameraStart);
        CatchUpField.Build(stage);

        stage.Bind(new CatchUpSoundManager());
        stage.Bind(new CatchUpDictorManager());
        var wellDone = stage.WellDone(Scenes.FieldMap);
        var stopwatch = stage.Canvas.AddStopwatch();

        var kids = stage.Family.InitializeKidsCharactersOnScene(Players);
        var (tray, icons) = stage.TargetsTray(Players - 1);
        var ai = stage.Add(new CatchUpEscapersAI { lockDuration = LockSeconds });
        var catching = new CatchUpMission { stopwatch = stopwatch, catchUpAI = ai };
        List<TargetCharacterVo> targets = [.. kids.Select((name, i) => Target(stage, name, Starts[i]))];
        var follow = stage.Camera.Add(new CameraClampedFollow { mainCamera = stage.Camera, allowedArea = CatchUpField.Area });
        stage.Missions(
            new InitMission
            {
                allCharacters = targets,
                characterController = stage.Add(new CatchUpCharacterMouseController { mainCamera = stage.Camera }),
                scrollView = icons,
                catchUpAI = ai,
                cameraCameraClampedFollow = follow,
                catchUpMission = catching,
                targetsPanel = tray,
                framing = stage.Camera.Add(new ChaseFraming
                {
                    follow = follow,
                    tray = tray.panel,
                    children = [.. targets.Select(target => target.character)],
                    size = CameraSize,
                }),
            },
            catching,
            new FinalCutsceneMission { charactersPanel = tray, wellDonePanel = wellDone, stopwatch = stopwatch });
    }

    static TargetCharacterVo Target(Stage stage, Names name, Vec2 at)
    {
        var figure = stage.Figure(name, at, facing: at.X > 0 ? Direction.Left : Direction.Right);
        figure.Add(new DepthByHeight());
        var kid = figure.Add(new CatchUpCharacter
        {
            navMeshAgent = figure.Add(new NavAgent()),
            character = figure,
            flags = [Flag(figure, name)],
            spotlight = Spotlight(figure),
        });
        var icon = $"park/catch_up/icons/{name}".ToLowerInvariant();
        return new TargetCharacterVo { character = kid, characterIcon = icon, doneCharacterIcon = icon + "_caught" };
    }

    /// <summary>
    /// A soft light on the lawn and a golden ring round the feet, which breathe, shown only under the catcher, so that the
    /// child sees whom it steers.
    /// </summary>
    static Node Spotlight(Character figure)
    {
        var spotlight = figure.Node.AddChild("Spotlight", (0, 0.1));
        var light = spotlight.AddSprite("ui/glow", order: -3);
        (light.Color, light.Node.LocalScale) = (SpotlightColour, SpotlightSize);
        spotlight.AddSprite("ui/selection_ring", order: -2).Node.LocalScale = RingSize;
        spotlight.Add(new Sway { period = 1.4f, stretch = (0.1, 0.1) });
        spotlight.SetActive(false);
        return spotlight;
    }

    static Flag Flag(Character figure, Names name)
    {
        // Behind the figure, so that the stick rises from the hand and the flag flies over the head.
        var picture = figure.Node.AddSprite($"cast/flags/{name}".ToLowerInvariant(), order: -1);
        return picture.Add(new Flag { flag = picture, boneFollowerController = BoneFollowerController.AddTo(picture.Node) });
    }
}
