/*
 * Gives each character a random place on the stand and switches its Fan on.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

namespace Stories.Childrens.Field.Football;

/// <summary>Sends the children who do not play to the stand.</summary>
public sealed class FootballFansManager : Component
{
    public required List<FanPlace> spawnFansPositions;
    public required PlayerController birthdayPlayer;
    public required EnemyAiPlayer enemyAIPlayer;
    public Vec2 fansScale = (0.3, 0.3);

    Ball ball = null!;

    [Quack]
    void Construct(Ball ball) => this.ball = ball;

    public void GenerateFans(IEnumerable<Character> characters)
    {
        // The list is a copy, so shuffling it leaves the caller's order alone; spawnFansPositions
        // is itself reordered.
        var fans = characters.Select(character => character.Node.Require<Fan>()).ToList();
        fans.ShuffleThis();
        spawnFansPositions.ShuffleThis();
        // Needs at least as many places as fans, or the index runs past the end. Spare places stay
        // empty.
        foreach (var (index, fan) in fans.Index())
        {
            fan.Node.Require<CharacterSkillet>().DisallowSkillet();
            fan.Node.SetParent(Node);
            (fan.Place, fan.Ball, fan.BirthdayPlayer, fan.EnemyAIPlayer) =
                (spawnFansPositions[index], ball, birthdayPlayer, enemyAIPlayer);
            (fan.Node.Position, fan.Node.LocalScale) = (fan.Place.StayPoint.Position, fansScale);
            // Comes after the assignments above, because Fan.OnEnable already reads the ball and
            // the players.
            fan.Node.SetActive(true);
            fan.Enabled = true;
        }
    }
}
