/*
 * Assembles the two footballers on the pitch and gives figures their colliders. AddPlayers passes
 * each player through Embody, which makes its node, body and ground points, and only then links
 * the two to each other and to the ball, since both nodes must exist first. Equip works separately
 * on a character's figure, adding solid parts that are hit and trigger boxes that only notice.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

namespace Stories.Childrens.Field.Football;

/// <summary>The two players' bodies, and what every child's figure needs to play or to watch.</summary>
static class Footballers
{
    const float FigureScale = 0.78f;
    /// <summary>
    /// Sets the head, body and legs, the squeeze box and the players' closest distance, so a change
    /// here moves them all together.
    /// </summary>
    const float HalfWidth = 0.5f;
    const float HeadHeight = 1.65f;

    /// <summary>Leaves the ball just room enough to pop up between the two.</summary>
    const float ClosestApproach = 2 * (HalfWidth + Pitch.BallRadius) + 0.05f;

    /// <summary>
    /// A startDirection belongs in the initializer, because Embody reads it to place the player.
    /// </summary>
    public static (PlayerController Child, EnemyAiPlayer Bot) AddPlayers(this Pitch pitch, GroundType ground)
    {
        var child = Embody(pitch, ground, new PlayerController
        {
            theirGoal = pitch.LeftGoal,
            ball = pitch.Ball,
            speedMove = 145,
            jumpForce = 7.5f,
            kickBallParameters = new() { kickUp = (100, 165), kickForward = (170, 45) },
        });
        var bot = Embody(pitch, ground, new EnemyAiPlayer
        {
            theirGoal = pitch.RightGoal,
            ball = pitch.Ball,
            startDirection = Direction.Left,
            speedMove = 170,
            delayToNextKickBall = 1.5f,
            delayToNextJump = 2,
            kickBallParameters = new() { kickUp = (85, 150), kickForward = (130, 20), percentKickScatter = 12 },
        });
        (child.oppositePlayer, bot.oppositePlayer) = (bot.Node, child.Node);
        (pitch.Ball.playerLock, pitch.Ball.enemyAiPlayerLock) = (child.Node, bot.Node);
        return (child, bot);
    }

    public static Character Equip(Character kid)
    {
        // The parts are measured in world units, at the size the figure has on the pitch.
        var parts = kid.Scaled(FigureScale).Node.AddChild("Skillet");
        // Undoes the figure's scale: 0.78 times 1 / 0.78 is 1, so the sizes below hold as written.
        parts.LocalScale = Vec2.One / FigureScale;
        // Added switched off, so the figure does not act as a fan until something enables it.
        kid.Add(new Fan { character = kid, canSit = true, Enabled = false });
        // The body box spans heights 0.1 to 1.65 and clears the ground, which the round legs touch
        // at 0. The legs let the ball through; the head and body stop it.
        kid.Add(new CharacterSkillet
        {
            skilletObject = parts,
            head = Solid(parts, "Head", HeadHeight, new CircleCollider { Radius = HalfWidth }).Node,
            body = Solid(parts, "Body", HeadHeight / 2 + 0.05, new BoxCollider { Size = (2 * HalfWidth, HeadHeight - 0.1) }).Node,
            legs = Solid(parts, "Legs", HalfWidth,
                new CircleCollider { Radius = HalfWidth, ExcludedLayers = FootballLayers.BallMask }),
            leftCheckBallCollision = Legs(-1),
            rightCheckBallCollision = Legs(1),
            leftHeadKickZone = Forehead(-1),
            rightHeadKickZone = Forehead(1),
            leftHeadCheckBallJumpZone = Overhead(-1),
            rightHeadCheckBallJumpZone = Overhead(1),
        });
        return kid;

        CheckBallCollision Legs(int side) => Sensor(parts, "At the legs", (side * 0.8, 0.6), (1.2, 1.4));
        // The two boxes reach 0.05 past the middle and overlap there, so a ball dead centre
        // touches both.
        CheckBallCollision Forehead(int side) => Sensor(parts, "At the head", (side * 0.35, HeadHeight + 0.3), (0.8, 0.8));
        CheckBallCollision Overhead(int side) => Sensor(parts, "Over the head", (side * 0.7, HeadHeight + 1.5), (1.2, 0.8));
    }

    static T Embody<T>(Pitch pitch, GroundType ground, T player) where T : PlayerControllerBase
    {
        // Places the player opposite to its facing: a facing of 1 stands at x -2 and looks towards
        // the centre.
        var node = pitch.Mark(typeof(T).Name, (int)player.startDirection * -2);

        // The ball knows by this box that the player is squeezing it.
        node.Add(new BoxCollider { Size = (2 * HalfWidth + 0.1, HeadHeight), Offset = (0, HeadHeight / 2), IsTrigger = true });
        player.rigidbody2D = node.Add(new Body { Mass = 500, GravityScale = 1.6f, Freeze = Freeze.Y | Freeze.Rotation });
        player.checkGroundPoint = node;
        // A node of the pitch, so unlike checkGroundPoint it stays put when the player moves.
        player.normalizedGroundPoint = pitch.Mark("Standing height", 0);
        // Works out at 1.75: two half bodies make 1, the ball's width 0.7, and 0.05 is to spare.
        player.oppositePlayerOffsetX = ClosestApproach;
        player.groundType = ground;
        // Only kickUp is replaced; the other head kick values stay as the player class has them.
        player.kickBallHeadParameters.kickUp = (110, 70);
        return node.Add(player);
    }

    static Collider Solid(Node parts, string name, double height, Collider collider)
    {
        collider.Friction = 0;
        // Adds to the caller's mask rather than replacing it, so the legs exclude both the ball
        // and the players.
        collider.ExcludedLayers |= FootballLayers.PlayerMask;
        return parts.AddCollider(name, FootballLayers.Player, (0, height), collider);
    }

    static CheckBallCollision Sensor(Node parts, string name, Vec2 at, Vec2 size)
    {
        var box = parts.AddChild(name, at).Add(new BoxCollider { Size = size, IsTrigger = true });
        return box.Add(new CheckBallCollision { collider = box });
    }
}
