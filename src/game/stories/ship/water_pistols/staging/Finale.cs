using Bunting.Game.Foundation.Curves;
using Game.Stories.Childrens.Boat.WaterPistols.Octopus;
using RigStateController;
using Stories.Childrens.Field.Juice;

namespace Game.Stories.Childrens.Boat.WaterPistols.Staging;

/// <summary>
/// What the finale brings: the octopus under the deck with its target, the waves it rises among, and the jug with its hose.
/// The octopus and the jug lie among the backdrop's layers, so that the rail hides them until they come up.
/// </summary>
sealed class Finale
{
    // Between the sea and the deck, and for the jug in front of the rail.
    const int OctopusOrder = -958;
    const int TargetOrder = -956;
    const int WavesOrder = -953;
    const int BelowDeckOrder = -952;
    const int OnDeckOrder = -400;

    /// <summary>The cask and its hose stand behind the jug's glass, and the water falls inside it.</summary>
    const int CaskOrder = -1;

    const float WavesLine = -2.2f;
    const float TargetRadius = 0.95f;
    const float FaceRadius = 1.3f;
    const float JugScale = 0.85f;

    /// <summary>Where the water stands on the jug's floor, and how deep it is when full, below the shoulders.</summary>
    const float JugBottom = 0.28f;
    const float WaterDepth = 1.28f;

    public static readonly Vec2 ShowPos = (0, -1.6);
    /// <summary>Deep enough that the target held up under the deck is out of the crosshair's reach.</summary>
    public static readonly Vec2 HidePos = (0, -9.5);

    /// <summary>
    /// The round the target's handle runs, from where the octopus holds it up, seen from where it stands. The board, above
    /// the handle, keeps under the crosshair's top and clear of the hose on either side.
    /// </summary>
    static readonly Vec2[] TargetRound = [(-3, 2.8), (-4.4, 3.1), (-5.2, 2.2), (-4.9, 0.7), (-3.6, 0.4), (-2.5, 1.4)];

    static readonly Vec2 FaceCentre = (0, 2.1);
    static readonly Vec2 JugAt = (7, -4.5);
    static readonly Vec2 HoseAbove = (0, 2.95);
    static readonly Vec2 StreamScale = (0.6, 0.55);

    public Finale(Stage stage, Backdrop backdrop)
    {
        var octopus = stage.World.AddRig("ship/octopus", HidePos, OctopusOrder, playing: "Hide");
        octopus.SortingLayer = SortingLayer.Background;
        var states = octopus.Add(new OctopusStateController());
        foreach (var state in Enum.GetValues<OctopusState>().Where(state => state != OctopusState.None))
            states.AddState(new(state, RigState.Create(octopus, state.ToString())));

        // Up, it settles at once, whatever else is still to come of its rise.
        states.rigStates.Find(state => state.StateName == OctopusState.Show)!.RigState
            .Add(new AutoChangeStateAfterComplete<OctopusState> { stateController = states, nextState = OctopusState.Idle });
        Rig = octopus.Add(new OctopusRigController { skeletonAnimation = octopus, stateController = states });

        var held = stage.World.AddSprite(Gallery.Art + "target", HidePos, TargetOrder);
        held.SortingLayer = SortingLayer.Background;
        held.Add(new CircleCollider { Radius = TargetRadius, Offset = (0, 1.8), IsTrigger = true });
        var follower = held.Add(new BoneFollower { Rig = octopus, Bone = "pawL" });
        var splash = held.Node.AddChild("Splash", (0, 1.8));
        Target = held.Add(new OctopusTarget { sprayAnimation = StarTemplates.Splash(splash, TargetOrder + 1) });
        foreach (var renderer in splash.GetAll<SpriteRenderer>())
            renderer.SortingLayer = SortingLayer.Background;

        var face = octopus.Node.AddChild("Face", FaceCentre);
        face.Add(new CircleCollider { Radius = FaceRadius, IsTrigger = true });
        Face = face.Add(new FaceTarget());
        octopus.Add(new Body { Kind = BodyKind.Kinematic });

        Paws = octopus.Add(new PawManager { pawParts = [new(follower, octopus.Add(new Reach { Rig = octopus, Bone = "pawL", Target = held.Node }))] });
        Curve = BezierCurve.Through(octopus.Node, [.. TargetRound.Select(at => HidePos + at)]);
        Curve.Close = true;

        // Low enough to meet the rail once the deck has sunk, and hidden behind it until then.
        var waves = backdrop.Node.AddSprite("ship/scenery/waves", (0, WavesLine), WavesOrder);
        waves.SortingLayer = SortingLayer.Background;
        waves.DrawMode = DrawMode.Tiled;
        waves.Size = waves.Sprite!.Size.WithX(waves.Sprite.Size.X * 3);
        waves.Add(new Sway { period = 4, distance = (0.4, 0.06) });

        Jug = AddJug(stage);
    }

    public OctopusRigController Rig { get; }
    public OctopusTarget Target { get; }
    public FaceTarget Face { get; }
    public PawManager Paws { get; }
    public BezierCurve Curve { get; }
    public (CupBoneFollower Cup, Node Stream, AmphoraAnimation Animation) Jug { get; }

    static (CupBoneFollower, Node, AmphoraAnimation) AddJug(Stage stage)
    {
        var spot = stage.Point("Jug", JugAt);
        var jug = spot.AddChild("Amphora");
        jug.LocalScale = Vec2.One * JugScale;
        var order = jug.Add(new SortingGroup { SortingLayer = SortingLayer.Background, SortingOrder = BelowDeckOrder });
        var pictures = jug.AddGlass(piece => Gallery.Art + "jug#" + piece, order: 0);
        pictures.Top.LocalPosition = (0, WaterDepth);
        var cup = jug.Add(new CupBoneFollower
        {
            pictures = pictures,
            topScaleCurve = new Curve((0, 0.92f), (1, 1)),
            downPos = JugBottom - WaterDepth,
            upPos = JugBottom,
            boneFollower = jug.Add(new BoneFollower { FollowPosition = false }),
        });
        cup.SetJuiceColor(Palette.Sky);

        // The hose runs from a cask on the deck, which comes up with the jug.
        var hose = jug.AddSprite(Gallery.Art + "hose#cask", HoseAbove, CaskOrder);
        var stream = hose.Node.AddSprite(Gallery.Art + "hose#stream", (0, -0.05), CupTemplates.StreamStep).Node;
        stream.LocalScale = StreamScale / JugScale;
        var animation = spot.Add(new AmphoraAnimation
        {
            amphora = jug,
            amphoraOrder = order,
            minOrder = BelowDeckOrder,
            maxOrder = OnDeckOrder,
            amphoraTopPos = 3.6f,
            amphoraShowPos = 0,
            amphoraHidePos = -3,
        });
        return (cup, stream, animation);
    }
}
