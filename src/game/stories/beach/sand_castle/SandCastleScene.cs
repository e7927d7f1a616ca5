using Bunting.Game.Foundation.Panels;
using Game.MainMenu;
using Additions.Utils;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// The children sit round a heap of sand on the beach, and the child builds a castle on it from the tray: walls, then
/// towers, roofs and shells, each stage ended by the green button or by the most it can hold.
/// </summary>
sealed class SandCastleScene : GameScene
{
    static readonly Vec2 BasePlace = (-1.4, -3.1);

    /// <summary>Walls on the sand, towers on walls or sand, roofs on towers; decorations go on faces, not joints.</summary>
    static readonly List<PartPlacigOperator.PartPlacingPosibility> Rules =
    [
        new(PartType.Base, [PartType.Ground]),
        new(PartType.Tower, [PartType.Base, PartType.Ground]),
        new(PartType.Roof, [PartType.Tower]),
        new(PartType.Decoration, []),
    ];

    /// <summary>A wall and a tower on it reach two; a roof may crown any height.</summary>
    const int MaxHeight = 2;

    static readonly List<GameProgress.StageSettings> Stages =
    [
        new(PartType.Base, passCount: 2, maxCount: 3),
        new(PartType.Tower, passCount: 2, maxCount: 3),
        new(PartType.Roof, passCount: 2, maxCount: 3),
        new(PartType.Decoration, passCount: 3, maxCount: 6),
    ];

    /// <summary>A castle whose every stage of pieces was built to its most may be finished at once, decorated or not.</summary>
    static readonly int FinishedAtPieces =
        Stages.Where(stage => stage.partType != PartType.Decoration).Sum(stage => stage.maxCount);

    /// <summary>Seconds without a placed piece before the hand shows what to do.</summary>
    const float HintSeconds = 6;

    /// <summary>Two on each side of the sand, facing it: one in front, the birthday child first, and one further back.</summary>
    static readonly (Vec2 At, Direction Facing, float Depth)[] Seats =
    [
        ((-6.8, -4.3), Direction.Right, 0), ((3.8, -4.3), Direction.Left, 0),
        ((-7.2, -2.2), Direction.Right, 1), ((4.9, -2.3), Direction.Left, 1),
    ];

    static ParticleEffect SandPuff => ParticleRecipes.Dust with
    {
        Colors = [Color.Hex(0xe8b460), Color.Hex(0xfbe6b4), Color.Hex(0xc98f45)],
        Burst = 16,
        Size = (0.4, 0.9),
    };

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
        stage.Backdrop(Location.Beach, new() { Horizon = 0.2f, Near = false });
        stage.Sprite(CastlePieces.Art + "bucket", (-5.3, -1.6), order: Cast.Order - 2).Scaled(0.6);

        var basePart = CastlePieces.AddBase(stage.World, BasePlace);
        var dust = stage.World.AddParticles(SandPuff).Add(new DustParticles());
        var joints = stage.Add(new JointsController
        {
            defaultPartTargets = [.. CastlePieces.Pieces.GroupBy(shape => shape.Type)
                .Where(kind => kind.Key != PartType.Decoration)
                .Select(kind => new JointsController.DefaultPartTargets(kind.Key, CastlePieces.Template(kind.First())))],
        });
        var castle = stage.Bind(stage.Add(new Castle { maxHeight = MaxHeight, basePart = basePart, jointsController = joints }));
        var placing = stage.Bind(stage.Add(new PartPlacigOperator { dust = dust, typeSettings = Rules, castle = castle }));
        var creator = stage.Bind(stage.Add(new PartsCreator { placingOperator = placing }));

        var tray = new Tray(stage.Canvas, Anchor.Right, cards: 3);
        var holders = tray.Holders(creator, new PartHolder());
        var switcher = stage.Add(new SwitchTypeHandler
        {
            holdersController = holders,
            prefabs = [.. CastlePieces.Pieces.Select(CastlePieces.Template)],
        });

        var next = stage.Canvas.AddNextButton().ClearOfBanner();
        var button = next.Add(new FinishGameButton
        {
            pulsation = next.Add(new MainAnimation { startOnEnable = false }),
            button = next,
        });
        var progress = stage.Add(new GameProgress
        {
            typeSwitcher = switcher,
            stages = Stages,
            nextStageButton = button,
            counter = stage.Add(new ProgressCounter()),
        });

        var children = stage.Kids(order: Cast.Order);
        var seated = stage.Add(new ChildrenInitializer
        {
            allChildren = [.. children.Select(child => child.Add(new CharacterController { character = child }))],
            place = [.. Seats.Select(seat => stage.Add(new CharacterPosition { direction = seat.Facing, depth = seat.Depth }, seat.At))],
        });

        stage.Add(new GameFinisher { targetPlacedPartsCount = FinishedAtPieces, finishButton = button });

        var helper = stage.Add(new Helper { delay = HintSeconds, nextStageButton = button, holders = holders });
        stage.Missions(
            new CharactersInitializeMission { initializer = seated },
            new SandCastleMission
            {
                castle = castle,
                gameProgress = progress,
                wellDone = stage.WellDone(Scenes.MapBeach),
                helper = helper,
                creator = creator,
            });
    }
}
