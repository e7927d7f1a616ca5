/*
 * Lays out the pitch under one node whose zero height is the ground, with the walls, the ball and
 * the two goals as its children. The constructor sets the node and the art folder first, because
 * Enclose, AddBall and AddGoal all build on them. The stand and the fans' places are put on the
 * stage instead, so their heights are stage heights. Others place things on the pitch through
 * Mark.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;

namespace Stories.Childrens.Field.Football;

/// <summary>The closed pitch with its ball and goals, and the stand behind it.</summary>
sealed class Pitch
{
    /// <summary>
    /// A stage height; anything under the pitch node counts from 0 instead.
    /// </summary>
    public const float GroundY = -2.15f;
    public const float BallRadius = 0.35f;

    const float GoalLine = 7;
    const float GoalHeight = 3.1f;
    const float EndWall = 8.85f;
    /// <summary>
    /// Lies between the goal line at 7 and the end wall at 8.85, so players can step a little way
    /// into the goal but not to its back.
    /// </summary>
    const float PlayersReach = 7.9f;
    const float Ceiling = 5.2f;
    const float Thickness = 2;
    const float StandY = 0.35f;
    const float SeatSpacing = 1.75f;
    /// <summary>
    /// The halo and trail are drawn one below this and the front of the goal one above, so a ball
    /// in the net shows behind the front picture.
    /// </summary>
    const int BallOrder = Cast.Order + 5;

    readonly Stage stage;
    readonly Node node;
    readonly string art;

    public Pitch(Stage stage, Location where)
    {
        this.stage = stage;
        node = stage.Point("Pitch", (0, GroundY));
        art = where == Location.Beach ? "beach/football/" : "park/football/";
        node.AddSprite(art + "pitch", order: -3);
        stage.Sprite(art + "stand", (0, StandY), order: -2);
        Enclose();
        Ball = AddBall();
        LeftGoal = AddGoal(Goal.PositionSide.Left);
        RightGoal = AddGoal(Goal.PositionSide.Right);
    }

    public Ball Ball { get; }
    public Goal LeftGoal { get; }
    public Goal RightGoal { get; }

    /// <summary>A mark on the ground, or some height above it.</summary>
    public Node Mark(string name, double x, double height = 0) => node.AddChild(name, (x, height));

    /// <summary>
    /// Five seats centred on the stand, at x -3.5, -1.75, 0, 1.75 and 3.5. Each call makes new
    /// nodes.
    /// </summary>
    public List<FanPlace> FanPlaces() =>
    [
        .. from seat in Enumerable.Range(-2, 5)
           let x = seat * SeatSpacing
           select new FanPlace(stage.Point("Stay", (x, StandY - 0.08)), stage.Point("Sit", (x, StandY))),
    ];

    static BoxCollider Slab(double width, double height, int passedBy = 0) =>
        new() { Size = (width, height), Friction = 0.5f, ExcludedLayers = passedBy };

    static GoalCheck Sensor(Node parent, string name, Vec2 at, Vec2 size) =>
        parent.AddChild(name, at).Add(new GoalCheck()).Touchable(size);

    void Enclose()
    {
        // Gives 21.7 by 7.35. The width includes the thickness of both walls, so the ground and
        // ceiling close the corners.
        var (width, height) = (2 * (EndWall + Thickness), Ceiling - GroundY);
        // The slab's centre lies half its thickness down, which puts its top exactly at height 0.
        node.AddCollider("Ground", FootballLayers.Ground, (0, -Thickness / 2), Slab(width, Thickness));
        node.AddCollider("Ceiling", FootballLayers.Wall, (0, height + Thickness / 2), Slab(width, Thickness));
        foreach (var side in (int[])[-1, 1])
        {
            var wallX = side * (EndWall + Thickness / 2);
            node.AddCollider("Wall", FootballLayers.Wall, (wallX, height / 2), Slab(Thickness, height));

            // Keeps the players in view, and lets the ball through into the net.
            var fence = Slab(Thickness, height, passedBy: FootballLayers.BallMask);
            // Its inner face is at 7.9, the players' reach, since the centre is set back by half
            // the thickness.
            node.AddChild("Fence", (side * (PlayersReach + Thickness / 2), height / 2)).Add(fence);
        }
    }

    Ball AddBall()
    {
        var shape = new CircleCollider { Radius = BallRadius, Bounciness = 0.6f, Friction = 0.5f };
        var body = node.AddCollider("Ball", FootballLayers.Ball, (0, BallRadius), shape)
            .Add(new Body { Mass = 5, GravityScale = 0.7f, Drag = 0.5f, AngularDrag = 0.6f, IsFast = true });
        body.Node.AddSprite(art + "ball", order: BallOrder);
        // In the air it crosses the fans, and would be lost among their faces.
        body.Node.AddSprite("park/football/ball_halo", order: BallOrder - 1);
        // Takes the stage height of the ground, not the pitch's own zero.
        body.Node.AddSprite("park/football/ball_shadow").Add(new GroundShadow { groundY = GroundY });
        var trail = new TrailRenderer { Width = 0.55f, Color = Color.White.WithAlpha(0.6f), SortingOrder = BallOrder - 1 };
        var ball = body.Add(new Ball
        {
            isActivity = true,
            maxVelocity = 10,
            rigidbody2D = body,
            groundPoint = Mark("Ball at rest", 0, BallRadius),
            trailRenderer = body.Add(trail),
        });

        // A copy of the recipe with its own burst; the shared one is unchanged.
        var puff = ParticleRecipes.Stars with { Burst = 6 };

        // A squeezed ball pops towards the bot's goal: behind a child with one mouse it is as good as lost.
        node.Add(new BallLockCorrection { ball = ball, minCorrection = (4, 35), maxCorrection = (18, 42) });
        node.Add(new KickBallEffector { ball = ball, kickBallEffects = [node.AddParticles(puff), node.AddParticles(puff)] });
        return ball;
    }

    /// <summary>Laid out as the right goal, from the foot of its posts; the left one is its mirror image.</summary>
    Goal AddGoal(Goal.PositionSide side)
    {
        const float Depth = EndWall - GoalLine;
        var sign = side == Goal.PositionSide.Left ? -1 : 1;
        var root = Mark($"{side} goal", sign * GoalLine);
        // Mirrors everything under the root, so a positive x always leads from the goal line to
        // the end wall: 1.4 is stage x 8.4 on the right and -8.4 on the left.
        root.LocalScale = (sign, 1);

        // Only the pictures rattle.
        var frame = root.AddChild("Frame");
        frame.AddSprite(art + "goal#back", order: 1);
        frame.AddSprite(art + "goal#front", order: BallOrder + 1);
        frame.AddSprite($"park/football/flags#{(sign < 0 ? "home" : "away")}", (0.35, GoalHeight + 0.25))
            .Add(new Sway { period = 1.6f, degrees = 4, stretch = (0.06, 0) });

        // The roof slopes towards the pitch, so that no ball stays on it.
        root.AddCollider("Roof", FootballLayers.Wall, (0, GoalHeight), Roof(Depth, lift: 0, bounciness: 0));
        // Begins 0.9 behind the goal line. A ball of radius 0.35 first touches it with its centre
        // 0.55 past the line, and so has crossed completely.
        var mouth = Sensor(root, "Net", (Depth - 0.45, GoalHeight / 2 - 0.2), (1, GoalHeight - 0.4));
        mouth.disableIfIsCheck = true;
        // The firework hangs on the pitch node, outside the mirrored root, so its x needs the
        // sign. The bounce starts inactive; once switched on, it lies 0.05 above the plain roof,
        // so a falling ball meets the springy surface first.
        return frame.Add(new Goal
        {
            side = side,
            goalChecker = mouth,
            firework = node.AddParticles(ParticleRecipes.Confetti, (sign * (GoalLine + 0.6), 1)),
            punchRodElements = [Sensor(root, "Crossbar", (0.15, GoalHeight), (0.6, 0.5))],
            upPostCheckBall = Sensor(root, "Over the bar", (Depth / 2, GoalHeight + 0.8), (Depth, 1.2)),
            upPostBounce = root.AddCollider("Bounce", FootballLayers.Wall, (0, GoalHeight), Roof(Depth, 0.05f, 0.9f))
                .Inactive().Node,
        });
    }

    /// <summary>
    /// The top rises from 0.1 at the posts to 0.45 at the back, plus the lift. Players pass through
    /// it.
    /// </summary>
    static PolygonCollider Roof(float depth, float lift, float bounciness) => new()
    {
        Points = [(0, -0.1), (depth, -0.1), (depth, 0.45 + lift), (0, 0.1 + lift)],
        Bounciness = bounciness,
        ExcludedLayers = FootballLayers.PlayerMask,
    };
}
