using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// The forest at night: birds hide in a hedge with only their eyes showing, and two torches light the two that the child
/// taps. Two of a kind fly off; a cleared hedge brings the next one, until the clock runs out.
/// </summary>
sealed class FindPairScene : GameScene
{
    public const string Art = "forest/find_pair/";

    /// <summary>
    /// The hedge, the beams, the birds in front of it and the beams' glaze over those, in this order from the back.
    /// </summary>
    const int HedgeOrder = 0, BeamOrder = 3, GlazeOrder = 7, TorchOrder = 70, PuffOrder = 500;

    static readonly Vec2 HedgeShown = (0, -0.7), HedgeWaiting = (21, -0.7), HedgeGone = (-21, -0.7);

    /// <summary>Two rows of four, in the hedge's own units.</summary>
    public static readonly Vec2[] Places =
    [
        .. from y in new[] { 1.05f, -1.45f } from x in new[] { -4.2f, -1.4f, 1.4f, 4.2f } select new Vec2(x, y),
    ];

    static readonly Vec2[] FlyAway = [(-11, 6.5), (-6, 7.5), (0, 8), (6, 7.5), (11, 6.5)];

    static readonly Vec2[] Torches = [(-7.7, -4.4), (7.7, -4.4)];

    /// <summary>Beside the hedge, behind the right-hand torch, as if the child were the one shining it.</summary>
    static readonly Vec2 ChildPlace = (7.55, -3.9);

    const float ChildSize = 0.72f;

    const float OopsSeconds = 0.6f, TakeOffSeconds = 0.3f;

    /// <summary>The beam picture: as wide as the glass at one end and as the spot at the other, and its length.</summary>
    static readonly RayData Beam = new(44 / 72f, 160 / 72f, 520 / 72f);

    /// <summary>An edge of the torch's glass, under the rim, so that the beam comes out of the glass.</summary>
    static readonly Vec2 GlassEdge = (0.78, 0.3);

    /// <summary>Turns a beam picture, which runs up its own y, along the torch.</summary>
    const float AlongX = -90;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapForest, AmbientLocations.Forest);
        var parallax = stage.EndlessBackdrop(Location.Forest, new() { Night = true, Horizon = 1.6f });
        var scenery = stage.Add(new Scenery { step = HedgeWaiting.X - HedgeShown.X });
        parallax.SetTarget(scenery.Node);
        var sounds = stage.Bind(new FindPairSounds());
        var flock = stage.Bind(new Flock());
        var score = stage.Add(new ScoreCounter());

        var places = stage.Add(new PositionsController { allPositions = Places });
        var spawner = stage.Add(new Spawner
        {
            birdPrefab = parent => BirdOn(parent, flock),
            positionsController = places,
            flyAwayPositions = FlyAway,
        });
        var first = Hedge(stage, "First hedge", HedgeShown, spawner);
        var second = Hedge(stage, "Second hedge", HedgeWaiting, spawner);

        var timer = stage.RoundTimer();
        var master = stage.Add(new GameMaster
        {
            flock = flock,
            scoreCounter = score,
            currentDesk = first,
            reservedDesk = second,
            spawner = spawner,
            timer = timer,
            scenery = scenery,
        });
        stage.Add(new FlashlightController { flock = flock, flashlights = [.. Torches.Select(at => Torch(stage, at, sounds))] });
        stage.BirthdayChild(at: ChildPlace, facing: Direction.Left).InPartyHat().Scaled(ChildSize);
        stage.Add(new ChoiceEffect { flock = flock, prefab = Puff() });

        var wellDone = stage.WellDone(Scenes.MapForest);
        stage.Add(new Blocker { panel = BlockerPanel(stage), flock = flock, master = master });
        var tutorial = stage.Add(new Tutorial { spawner = spawner, board = first.Node, flock = flock });
        stage.Missions(
            new MissionTutorial { tutorial = tutorial, sounds = sounds },
            new MissionGame { master = master },
            new MissionEnd { wellDonePanel = wellDone, scoreCounter = score });
    }

    /// <summary>Feathers in the birds' colours, in a ring, as a pair takes off.</summary>
    static ParticleEffect Feathers => ParticleRecipes.Dust with
    {
        Burst = 16,
        Spread = 360,
        Speed = (2, 5),
        Lifetime = (0.5, 0.9),
        Size = (0.5, 0.9),
    };

    static BirdEffect Puff()
    {
        var template = Node.Template("Feathers");
        var particles = template.Add(new ParticleEmitter { Effect = Feathers, SortingOrder = PuffOrder });
        return template.Add(new BirdEffect { particles = particles });
    }

    static Desk Hedge(Stage stage, string name, Vec2 at, Spawner spawner)
    {
        var hedge = stage.World.AddChild(name, at);
        hedge.AddSprite(Art + "hedge", order: HedgeOrder);
        return hedge.Add(new Desk
        {
            startPosition = HedgeWaiting,
            showPosition = HedgeShown,
            hidePosition = HedgeGone,
            spawner = spawner,
        });
    }

    static Bird BirdOn(Node parent, Flock flock)
    {
        var node = parent.AddChild("Bird");
        var body = node.AddSprite(Art + BirdSkin.Owl_broun, order: Bird.BodyHidden);
        var eyes = node.AddSprite(Art + "eyes", at: (0, 0.28), order: Bird.EyesOrder);
        node.Add(new BoxCollider { Size = (1.9, 1.9), IsTrigger = true });
        var moods = node.Add(new StatesController());
        var bird = node.Add(new Bird { flock = flock, body = body, eyes = eyes, statesController = moods });
        moods.allStates = Moods(bird);
        return bird;
    }

    /// <summary>Eyes in the hedge, out and lit, a shake of the head and back, and a crouch before the flight.</summary>
    static BirdState[] Moods(Bird bird) =>
    [
        new() { stateName = Animations.eyes_idle, loop = true, onStart = bird.HideBody },
        new() { stateName = Animations.idle, loop = true, onStart = bird.PopOut },
        new()
        {
            stateName = Animations.oops,
            seconds = OopsSeconds,
            onStart = () => bird.ShakeHead(OopsSeconds),
            nextState = Animations.eyes_idle,
        },
        new()
        {
            stateName = Animations.start_fly,
            seconds = TakeOffSeconds,
            onStart = () => bird.Crouch(TakeOffSeconds),
            nextState = Animations.fly,
        },
        new() { stateName = Animations.fly, loop = true, onStart = bird.MoveAway },
    ];

    static Flashlight Torch(Stage stage, Vec2 at, FindPairSounds sounds)
    {
        var torch = stage.World.AddChild("Torch", at);
        var light = torch.AddChild("Light");

        // Light, not a cover: the birds behind it are still to be seen, and the lit one through the glaze over it.
        Node Layer(string picture, int order, float alpha, float angle)
        {
            var layer = light.AddSprite(Art + picture, order: order);
            layer.Color = Palette.Cream.WithAlpha(alpha);
            layer.Node.LocalAngle = angle;
            return layer.Node;
        }
        var beam = light.Add(new Light
        {
            initialRayData = Beam,
            ray = Layer("beam", BeamOrder, 0.45f, AlongX),
            spot = Layer("spot", BeamOrder, 0.45f, 0),
            lightRay = Layer("beam", GlazeOrder, 0.14f, AlongX),
            lightSpot = Layer("spot", GlazeOrder, 0.14f, 0),
            startPoints = new(light.AddChild("Glass top", GlassEdge), light.AddChild("Glass bottom", GlassEdge * (1, -1))),
            endPoint = light.AddChild("End"),
        });
        torch.AddSprite(Art + "flashlight", order: TorchOrder);
        torch.LocalAngle = at.X < 0 ? 40 : 140;
        return torch.Add(new Flashlight { thisLight = beam, sounds = sounds });
    }

    /// <summary>Clear, under the well-done panel and over all that the game shows.</summary>
    static Node BlockerPanel(Stage stage)
    {
        var canvas = Canvas.Create("Blocker", WellDoneTemplate.Order - 1, stage.Camera).Node;
        var cover = canvas.AddBox("Cover", Palette.Plum.WithAlpha(0)).Stretched();
        cover.Add(new PointerShield());
        return cover.Node;
    }
}
