/*
 * Builds the story in one pass: backdrop, bound sounds and narrator, pinata, choice panels,
 * scoring, finale, missions and hints. Build makes the shared objects first and hands the same
 * instances on, so one combo counter serves the scoring, the beating mission and the onlookers.
 * From then on events carry the play: choices dress and fill the pinata, a touch scores and feeds
 * the combo, and a combo break after the goal starts the finale.
 */
using Bunting.Game.Stories.Shared.Combo;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Sounds;
using Stories.Childrens.Field.Pinata.Missions;
using SpriteFader = Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI.SpriteFader;

namespace Stories.Childrens.Field.Pinata;

/// <summary>A pinata on a branch in the park: fill it with sweets, pick its form, then tap it till the sweets fly.</summary>
sealed class PinataScene : GameScene
{
    const int FaderOrder = 5;
    /// <summary>
    /// ScoreManager keeps its default goal of 1000, so the 67th hit reaches it: 66 hits give 990
    /// and 67 give 1005.
    /// </summary>
    const int ScoreStep = 15;
    const float HitStrength = 2.4f;

    static readonly Vec2 TreeFoot = (-7.4, -3.4);
    static readonly Vec2 Knot = TreeFoot + (6.18, 7.7);
    /// <summary>
    /// The knot works out at (-1.22, 4.3), so the pinata hangs straight below it, 4.4 units down.
    /// Moving TreeFoot shifts the pinata sideways with the knot, but its height stays at -0.1.
    /// </summary>
    static readonly Vec2 PinataPlace = (Knot.X, -0.1);

    /// <summary>Light enough that the park stays bright and easy to read while the pinata stands out.</summary>
    const float HittingShade = 0.18f;

    /// <summary>Large enough to be seen in the second before the well-done panel covers it.</summary>
    static readonly ParticleEffect BigFirework =
        ParticleRecipes.Firework with { Burst = 90, Speed = (9, 12), Size = (0.8, 1.2), Lifetime = (1.2, 1.8) };

    /// <summary>Where the finale's later fireworks go off, from the pinata's place: up on either side of it.</summary>
    static readonly Vec2[] FireworkPlaces = [(-2.9, 2.3), (3.4, 2)];

    /// <summary>A score label stays clear for most of its rise, and fades at the end.</summary>
    static readonly Curve LateFade = new((0, 0), (0.55, 0.1), (1, 1));

    /// <summary>A short pause ends a long combo: a small child's rest at the top levels closes the story.</summary>
    static List<ComboSettings> Levels() =>
    [
        new() { comboName = "combo_good", textColor = Palette.Mint, maxComboValue = 6, comboLifeTime = 2.6f },
        new() { comboName = "combo_great", textColor = Palette.Sky, maxComboValue = 14, comboLifeTime = 2.2f },
        new() { comboName = "combo_super", textColor = Palette.Violet, maxComboValue = 26, comboLifeTime = 1.9f },
        new() { comboName = "combo_wow", textColor = Palette.Orange, maxComboValue = 42, comboLifeTime = 1.6f },
        new() { comboName = "combo_mega", textColor = Palette.Coral, maxComboValue = 60, comboLifeTime = 1.4f },
    ];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        var backdrop = stage.Backdrop(Location.Park, new() { Horizon = -0.6f, Sun = (5.8, 3.4) });
        backdrop.Place("park/scenery/tulips", at: (6.6, -4.3), 0.9f);
        backdrop.Place("park/scenery/daisies", at: (-3.6, -4.5), 0.9f);
        stage.Sprite(PinataLooks.Art + "tree", TreeFoot);
        stage.Bind(new PinataSoundManager());
        var narrator = stage.Bind(new PinataDictorManager());

        // The cards are built from this same list, and PinataChoices finds a form by its card's
        // index, so the order must hold for both. The first form hangs until a card is picked.
        var forms = PinataLooks.Forms();
        var pinata = HangPinata(stage, forms[0]);
        var particles = stage.Add(new PinataParticlesController { touchParticle = ParticleRecipes.Sparkle.Pooled() });
        var choices = PinataPanels.Build(stage, narrator, forms, PinataLooks.Fillings());
        stage.Add(new PinataSceneInitializer { particlesController = particles, choices = choices, pinata = pinata });

        var combo = stage.Canvas.AddComboMeter(Levels());
        var scores = stage.Add(new ScoreManager
        {
            mainCamera = stage.Camera,
            comboCounter = combo,
            scoreCanvas = stage.Canvas.AddRect("Scores").Stretched(),
            scoreDisplayer = ScoreLabel(),
            increaseScoreStep = ScoreStep,
        });
        // The side fireworks stand at (-4.12, 2.2) and (2.18, 1.9) and go off 0.3 and 0.6 seconds
        // after the first, ahead of the panel at 1 second.
        var finale = stage.Add(new PinataFinale
        {
            atPinata = Firework(stage, PinataPlace),
            around = [.. FireworkPlaces.Select(place => Firework(stage, PinataPlace + place))],
            particles = particles,
        });
        var wellDone = stage.WellDone(Scenes.FieldMap);

        // The order matters: the first mission locks the pinata and ends once the panel is
        // confirmed, and the second unlocks it and ties its touches to the score.
        stage.Missions(
            new SelectPinataFillingMission { panel = choices.panel, pinata = pinata },
            new BeatPinataMission
            {
                comboCounter = combo,
                comboMeter = combo.Sliding(),
                progressBar = choices.progressBar,
                scoreManager = scores,
                pinata = pinata,
                finale = finale,
                wellDonePanel = wellDone,
                spriteFader = stage.Dimmer<SpriteFader>(FaderOrder, depth: HittingShade, seconds: 0.7f),
            });
        var idleness = stage.Idleness();
        stage.Add(new DesignHint { touchActivity = idleness, panel = choices.panel });
        stage.Add(new PinataFingerHelper
        {
            touchActivity = idleness,
            pinata = pinata,
            panel = choices.panel,
            particlesController = particles,
        });
        stage.Add(new Onlookers
        {
            comboCounter = combo,
            children =
            [
                stage.BirthdayChild(at: (2.9, -4.75), facing: Direction.Left).InPartyHat().Scaled(0.9).Watching(),
                stage.Figure(AFriend(stage), at: (-4.5, -4.9)).Scaled(0.85).Watching(),
            ],
        });
    }

    static ParticleEmitter Firework(Stage stage, Vec2 at)
    {
        var firework = stage.World.AddParticles(BigFirework, at);
        // The glitter sits on the firework's own node, so it goes along when the finale moves that
        // node to where the pinata has swung.
        firework.Node.AddParticles(ParticleRecipes.FireworkGlitter with { Burst = 30, Radius = (0.4, 2.8) });
        return firework;
    }

    /// <summary>
    /// Leaves out the birthday child, who already stands among the onlookers, so the same child is
    /// not there twice.
    /// </summary>
    static Names AFriend(Stage stage) =>
        Rng.Pick([.. CharacterExtensions.KidsCharacters.Where(kid => kid != stage.Family.BirthdayPerson)]);

    static Pinata HangPinata(Stage stage, PinataSettings form)
    {
        var picture = stage.Sprite(form.PinataSprite, PinataPlace, order: Cast.Order);
        // The first form's pivot is given here because SetSettings runs only on a choice, and a
        // child may go on without picking a form.
        var rope = stage.HangOnRope(picture, Knot, form.RopePivot, Palette.Cream);
        return picture.Add(new Pinata
        {
            rb = rope.body,
            spriteRenderer = picture,
            preview = picture.Add(new PreviewSlot()),
            rope = rope,
            forceMultiplier = HitStrength,
        });
    }

    static ScoreDisplayer ScoreLabel()
    {
        var label = Node.Template("Score").AddLabel("+0", 72).Outlined(Palette.Sun);
        label.Wrap = false;
        var score = label.Node.Add(new ScoreDisplayer
        {
            text = label,
            lifeTime = 0.9f,
            flightDistance = 2.2f,
            fadeCurve = LateFade,
        });
        // Reads the displayer's lifetime instead of repeating 0.9, so the label's flight and its
        // return to the pool stay in step.
        label.Node.Add(new Pool.PushOverLifetimeComponent { lifeTime = score.lifeTime });
        return score;
    }
}
