using Bunting.Game.Foundation.Panels;
using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Field.Pinata;
using Stories.Childrens.Forest.BagRace.GameSequence;
using Stories.Childrens.Forest.BagRace.UI;

namespace Stories.Childrens.Forest.BagRace;

/// <summary>
/// A sack race on a forest meadow: the birthday child and three friends hop to the finish, the child faster with every
/// press of the button, while the children who do not race cheer at the side.
/// </summary>
sealed class BagRacingScene : GameScene
{
    public const string Art = "forest/bag_race/finish";
    const float Horizon = 0.2f;
    const float FinishX = 46;

    /// <summary>The camera stops a little past the line, where the finishers stand in the middle of the view.</summary>
    const float EndX = FinishX + 8;

    /// <summary>Four lanes, the child's nearest the eye; each a little ahead of the one behind, so that no face hides another.</summary>
    static readonly Vec2 BirthdayStart = (1.5, -3.8);
    static readonly Vec2[] OtherStarts = [(-1.5, -1.2), (-0.5, -2.1), (0.5, -3)];

    /// <summary>The children who do not race stand at the side behind the start line.</summary>
    static readonly Vec2[] FanPlaces = [(-5.9, -2.4), (-4.4, -3.5), (-3.6, -1.3)];

    /// <summary>A wide trigger, taller than the highest hop, across all the lanes.</summary>
    static readonly Vec2 FinishTriggerSize = (4, 14);

    static readonly Vec2 JumpButtonPlace = (-150, 150);
    static readonly Vec2 JumpButtonSize = (220, 220);
    static readonly Vec2 BarPlace = (0, -58);
    const float IconSize = 84;
    const float IconInset = 46;

    /// <summary>At the start the view holds the fans at the side as well as the racers; it slides ahead as they set off.</summary>
    static readonly Vec2 StartView = (-1, 0);

    /// <summary>The view keeps up with a racer that hops at up to five units a second.</summary>
    const float FollowSpeed = 3;

    static List<ComboSettings> Levels() =>
    [
        new() { comboName = "combo_good", textColor = Palette.Mint, maxComboValue = 4, comboLifeTime = 2.6f },
        new() { comboName = "combo_great", textColor = Palette.Sky, maxComboValue = 10, comboLifeTime = 2.4f },
        new() { comboName = "combo_super", textColor = Palette.Violet, maxComboValue = 18, comboLifeTime = 2.2f },
        new() { comboName = "combo_wow", textColor = Palette.Orange, maxComboValue = 28, comboLifeTime = 2 },
    ];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapForest, AmbientLocations.Forest);
        var parallax = stage.EndlessBackdrop(
            Location.Forest, new() { Horizon = Horizon, Sun = (5.6, 3.6), Dressing = Dressing.Full, Seed = 11 });
        parallax.SetTarget(stage.Camera.Node);

        var field = FinishLine(stage);
        var racers = stage.Kids().Select(kid => Racer(stage, kid)).ToList();

        var countdown = stage.Canvas.AddCountdown();
        var combo = stage.Canvas.AddComboMeter(Levels());
        var bar = ProgressBar(stage);
        var button = stage.Canvas.AddButton("ui/buttons/long_jump", Anchor.BottomRight, JumpButtonPlace, size: JumpButtonSize);
        var jump = button.Sliding(new JumpForceButton { button = button }).ClearOfBanner();
        jump.Deactivate();
        var voices = stage.Add(new StartRaceVoices());
        var wellDone = stage.WellDone(Scenes.MapForest);

        var camera = stage.Camera.Node.Add(new BagRaceCameraSmoothFollow
        {
            endPosition = stage.Point("End", (EndX, 0)),
            cam = stage.Camera,
            speed = FollowSpeed,
            offset = StartView,
        });
        var initialization = stage.Add(new InitializationBagRacing
        {
            smoothFollow = camera,
            allPlayers = racers,
            mainBagRacingPlayers = [],
            initPlayersPoints = stage.Marks(OtherStarts),
            initBirthdayPlayerPoint = stage.Point("Birthday start", BirthdayStart),
            bagRaceProgressbar = bar,
            racingField = field,
            fanPoints = stage.Marks(FanPlaces),
        });
        stage.Add(new FinishedPlayersCount { initialization = initialization });

        var play = new BagRacePlayMission
        {
            initialization = initialization,
            comboCounter = combo,
            jumpForceButton = jump,
            cameraSmoothFollow = camera,
        };
        stage.Missions(
            new StartBagRaceMission
            {
                initialization = initialization,
                startCountdown = countdown,
                jumpForceButton = jump,
                bagRaceProgressbar = bar,
                startRaceVoices = voices,
            },
            play,
            new EndBagRaceMission { initializationBagRacing = initialization, playMission = play, wellDone = wellDone });
    }

    static RacingField FinishLine(Stage stage)
    {
        var line = stage.Point("Finish line", (FinishX, 0));
        line.Add(new Body { Kind = BodyKind.Kinematic });
        line.Add(new BoxCollider { Size = FinishTriggerSize, IsTrigger = true });
        var detector = line.Add(new FinishLineCollisionDetector());
        stage.Sprite($"{Art}#strip", (FinishX, -4.1), InitializationBagRacing.DepthOrder(0));
        stage.Sprite($"{Art}#post", (FinishX - 0.2, -0.9), InitializationBagRacing.DepthOrder(-0.9f));
        return stage.Add(new RacingField
        {
            startPosition = stage.Point("Start", (BirthdayStart.X, 0)),
            finishPosition = line,
            finishLine = detector,
        });
    }

    static BagRacingPlayer Racer(Stage stage, Character kid)
    {
        var arrow = kid.Node.AddChild("Arrow", (0, 4.1));
        arrow.Add(new SpriteRenderer { Sprite = $"{Art}#arrow", SortingOrder = 1 });
        arrow.TweenMoveY(4.4f, 0.5f).SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.InOutSine);
        arrow.SetActive(false);
        return kid.Node.Add(new BagRacingPlayer
        {
            character = kid,
            characterIcon = CharacterIcons.Portraits.GetSprite(kid.Name),
            playerArrow = arrow,
        });
    }

    static BagRaceProgressbar ProgressBar(Stage stage)
    {
        var frame = stage.Canvas.AddImage("ui/progress_frame", Anchor.Top, BarPlace).PassThrough();
        var width = frame.UiRect.SizeOffset.X;
        return frame.Sliding(new BagRaceProgressbar
        {
            racingCharacterUIViewTemplate = () =>
            {
                var icon = frame.AddImage(CharacterIcons.Portraits.GetSprite(Names.Pimbo), Anchor.Left, size: (IconSize, IconSize)).PassThrough();
                return icon.Node.Add(new RacingCharacterUIView { icon = icon });
            },
            startPosition = IconInset,
            endPosition = width - IconInset,
        });
    }
}
