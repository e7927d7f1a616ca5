using Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;
using Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps.Sounds;
using Orvane.Cameras;

namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>Jumping over bumps: a marsh that goes on for ever, two jump buttons, mosquitoes and a minute on the clock.</summary>
sealed class JumpingOverBumpsScene : GameScene
{
    const string Folder = "park/jumping_over_bumps/";
    const float ShortButtonSize = 132;
    const float LongButtonSize = 156;

    /// <summary>Warm against the water, and each its own, so that neither button melts into the marsh behind it.</summary>
    const string ShortButtonColour = "sun", LongButtonColour = "coral";

    // Less than the kit's margin: the jumps are told apart by their pictures alone.
    const float PictureMargin = 0.13f;

    static readonly Vec2 Start = (0, Marsh.Top);

    // The child stands at the left of the view, so that both landing places are well in sight.
    static readonly Vec2 CameraLead = (5, 0);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        stage.Camera.Node.Position = Start.WithY(0) + CameraLead;
        var parallax = stage.EndlessBackdrop(Location.Park, new() { Horizon = -0.9f, Sun = (0.6, 3.4) });

        stage.Bind(new JumpingOverDumpsSoundManager());
        stage.Bind(new JumpingOverBumpsDictorManager());
        stage.Bind(stage.Canvas.AddTimer());
        var stars = stage.Point("Hit").AddParticles(ParticleRecipes.Stars);
        stage.Bind(stars.Add(new ParticlesHit { particle = stars }));
        stage.WellDone(Scenes.FieldMap);

        var mission = new JumpingOverBumpsMission
        {
            characters = [.. stage.Kids(at: Start).Select(Equip)],
            shortJumpButton = JumpButton(stage, "short_hop", ShortButtonColour, (-322, 104), ShortButtonSize),
            longJumpButton = JumpButton(stage, "long_jump", LongButtonColour, (-122, 116), LongButtonSize),
            indicationScore = stage.Canvas.AddCounter(Folder + "bump_0"),
            clockPrefab = ClockTemplate(),
            cameraFollow2D = stage.Camera.Add(new CameraFollow2D { followY = false, Offset = CameraLead.WithY(-Start.Y) }),
            parallaxEffect = parallax,
            levelSpawner = stage.MarshFrom(x: Start.X + Marsh.Spacing),
        };
        Mosquitoes(stage);
        stage.Missions(mission);
    }

    static JumpingCharacter Equip(Character kid)
    {
        var body = kid.Add(new Body { Kind = BodyKind.Dynamic });
        kid.Add(new BoxCollider { Size = (0.8, 2.3), Offset = (0, 1.15), Friction = 1 });
        var jumper = kid.Add(new JumpingCharacter
        {
            character = kid,
            rigidBody2D = body,
            splash = kid.Node.AddParticles(ParticleRecipes.Splash),
        });
        kid.SkeletonAnimation.On("AddForce", jumper.AddForce);
        return jumper;
    }

    static RetractableButton JumpButton(Stage stage, string picture, string colour, Vec2 at, float size)
    {
        var button = stage.Canvas.AddRoundButton("blank_" + colour, Anchor.BottomRight, at, size: size);
        button.AddFitted(Folder + picture, margin: size * PictureMargin);
        return button.Sliding(new RetractableButton());
    }

    static Clock ClockTemplate()
    {
        var clock = Node.Template("Clock").Add(new SpriteRenderer { Sprite = Folder + "clock", SortingOrder = Cast.Order + 5 });
        clock.Add(new Sway { period = 1.6f, degrees = 6, distance = (0, 0.12) });
        return clock.Touchable(margin: 0.1f).Add(new Clock());
    }

    static void Mosquitoes(Stage stage)
    {
        // The routes ride with the camera, from beyond its right edge to beyond its left.
        var routes = stage.Camera.Node.AddChild("Mosquito routes");
        var template = Node.Template("Mosquito");
        var figure = template.AddFigure(Folder + "mosquito", order: Cast.Order + 6);
        figure.Touchable(size: (0.8, 0.6)).Add(new Body { Kind = BodyKind.Kinematic });
        var mosquito = template.Add(new Mosquito { mosquito = figure.Node, character = figure });
        stage.Add(new MosquitoController
        {
            starUpperPos = routes.AddChild("Upper start", at: (11, 3.2)),
            endUpperPos = routes.AddChild("Upper end", at: (-11, 3.2)),
            starDownPos = routes.AddChild("Lower start", at: (11, 1.75)),
            endDownPos = routes.AddChild("Lower end", at: (-11, 1.75)),
            pregab = mosquito,
        });
    }
}
