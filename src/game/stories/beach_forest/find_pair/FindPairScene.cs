using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// The forest at night: birds hide in a hedge with only their eyes showing, and two torches light the two that the child
/// taps. Two of a kind fly off; a cleared hedge brings the next one, until the clock runs out.
/// </summary>
sealed class FindPairScene : GameScene
{
    public const string Art = "forest/find_pair/";

    /// <summary>Birds in front of the hedge come before beams, and beams before the hedge.</summary>
    const int HedgeOrder = 0, BeamOrder = 3, TorchOrder = 70;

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

    /// <summary>From the beam picture's narrow end to the middle of its spot, in units, so that the spot falls on the bird.</summary>
    const float BeamLength = 7.2f;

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
        stage.Add(new ChoiceEffect { flock = flock, puff = stage.World.AddParticles(Feathers) });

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
        return node.Add(new Bird { flock = flock, body = body, eyes = eyes });
    }

    static Flashlight Torch(Stage stage, Vec2 at, FindPairSounds sounds)
    {
        var torch = stage.World.AddChild("Torch", at);
        var beam = torch.AddSprite(Art + "beam", at: (0.7, 0), order: BeamOrder);

        // Light, not a cover: the birds behind it are still to be seen.
        beam.Color = Palette.Cream.WithAlpha(0.45f);
        torch.AddSprite(Art + "flashlight", order: TorchOrder);
        torch.LocalAngle = at.X < 0 ? 40 : 140;
        return torch.Add(new Flashlight { beam = beam, beamLength = BeamLength, sounds = sounds });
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
