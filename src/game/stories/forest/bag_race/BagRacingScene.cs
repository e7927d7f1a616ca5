using Bunting.Game.Foundation.Panels;
using Bunting.Game.Stories.Shared.Combo;
using Bunting.Game.Stories.Shared.Racing;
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

    /// <summary>
    /// Four lanes, the child's nearest the eye; each a little ahead of the one behind, and far enough below it that a racer
    /// level with the one behind leaves its face in view.
    /// </summary>
    static readonly Vec2 BirthdayStart = (2.1, -4.2);
    static readonly Vec2[] OtherStarts = [(-2.1, -0.9), (-0.7, -2), (0.7, -3.1)];

    /// <summary>The children who do not race stand at the side behind the start line.</summary>
    static readonly Vec2[] FanPlaces = [(-6.3, -2.6), (-5, -4), (-4.5, -1)];

    /// <summary>A wide trigger, taller than the highest hop, across all the lanes.</summary>
    static readonly Vec2 FinishTriggerSize = (4, 14);

    static readonly Vec2 JumpButtonPlace = (-150, 150);
    static readonly Vec2 JumpButtonSize = (220, 220);

    /// <summary>At the start the view holds the fans at the side as well as the racers; it slides ahead as they set off.</summary>
    static readonly Vec2 StartView = (-1, 0);

    /// <summary>The view keeps up with a racer that hops at up to five units a second.</summary>
    const float FollowSpeed = 3;

    /// <summary>The child's spot swells and settles gently on the grass, about once a second.</summary>
    const float SpotSize = 1.3f, SpotSwell = 1.12f * SpotSize, SpotBeat = 0.55f;

    /// <summary>Behind the racer's own figure and its streak, in front of the lanes behind.</summary>
    const int SpotOrder = -2;

    /// <summary>The medal of each place, from the first; the last is for any place after it.</summary>
    static readonly Sprite[] Medals = [.. Enumerable.Range(1, 4).Select(place => (Sprite)$"forest/bag_race/medals#place_{place}")];

    /// <summary>The streak of a fast hop, from the middle of the sack.</summary>
    static readonly Vec2 TrailPlace = (0, 1.1);

    /// <summary>Meadow earth kicked up where a sack lands.</summary>
    static ParticleEffect SandPuff => ParticleRecipes.Dust with
    {
        Colors = [Color.Hex(0xd9b98a), Color.Hex(0xf3e2c0), Color.Hex(0xb89466)],
        Burst = 12,
        Spread = 140,
        Speed = (1.2, 2.6),
        Size = (0.35, 0.75),
    };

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
        var bar = RacingProgressbarUIView.Add(stage.Canvas);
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
            new EndBagRaceMission
            {
                initializationBagRacing = initialization,
                playMission = play,
                wellDone = wellDone,
                placeMedals = Medals,
            });
    }

    static RacingField FinishLine(Stage stage)
    {
        var line = stage.Point("Finish line", (FinishX, 0));
        line.Add(new Body { Kind = BodyKind.Kinematic });
        line.Add(new BoxCollider { Size = FinishTriggerSize, IsTrigger = true });
        var detector = line.Add(new FinishLineCollisionDetector());
        stage.Sprite($"{Art}#strip", (FinishX, -4.5), InitializationBagRacing.DepthOrder(0));
        stage.Sprite($"{Art}#post", (FinishX - 0.2, -0.8), InitializationBagRacing.DepthOrder(-0.8f));
        return stage.Add(new RacingField
        {
            startPosition = stage.Point("Start", (BirthdayStart.X, 0)),
            finishPosition = line,
            finishLine = detector,
        });
    }

    static BagRacingPlayer Racer(Stage stage, Character kid)
    {
        var spot = kid.Node.AddChild("Spot");
        spot.Add(new SpriteRenderer { Sprite = "forest/bag_race/spot", SortingOrder = SpotOrder });
        spot.Add(new GroundSpot());
        spot.LocalScale = (SpotSize, SpotSize);
        spot.TweenScale(SpotSwell, SpotBeat).SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.InOutSine);
        spot.SetActive(false);
        var trail = kid.Node.AddChild("Trail", TrailPlace).Add(new TrailRenderer
        {
            Width = 1.1f,
            Lifetime = 0.3f,
            Color = Palette.Cream.WithAlpha(0.55f),
            SortingOrder = -1,
            Emitting = false,
        });
        return kid.Node.Add(new BagRacingPlayer
        {
            character = kid,
            characterIcon = CharacterIcons.Portraits.GetSprite(kid.Name),
            playerArrow = spot,
            sandParticle = kid.Node.AddParticles(SandPuff, (0, 0.1)),
            trailRenderer = trail,
        });
    }
}
