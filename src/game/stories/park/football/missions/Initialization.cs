/*
 * Casts the match: the birthday child plays, a random other child opposes, and the rest become
 * fans. Everything happens in one step, and the mission then ends itself.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

namespace Stories.Childrens.Field.Football;

/// <summary>Picks the two players from the children, and sends the rest to watch.</summary>
public sealed class Initialization : MissionBase
{
    public required List<Character> characters;
    public required FootballFansManager footballFansManager;
    public required PlayerController birthdayPlayer;
    public required EnemyAiPlayer enemyAiPlayer;
    public required Node birthdayPlayerPoint;
    public required Node enemyAIPlayerPoint;

    BirthdayFamily family = null!;

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) => family = birthdayFamily;

    protected override void Mission()
    {
        var child = family.ChildAmong(characters);
        // The condition keeps the child from being drawn as its own opponent, so the list needs at
        // least two characters.
        var opponent = characters.GetRandomElement(character => character != child);
        Field(child, birthdayPlayer, birthdayPlayerPoint);
        Field(opponent, enemyAiPlayer, enemyAIPlayerPoint);
        // Except works on sets, so a character listed twice would still become one fan.
        footballFansManager.GenerateFans(characters.Except([child, opponent]));
        End();
    }

    static void Field(Character figure, PlayerControllerBase player, Node point)
    {
        figure.Node.SetActive(true);
        player.InitPlayer(figure.SetDirection(player.StartDirection));
        // Only X comes from the point; the player keeps its height.
        player.Node.X = point.X;
    }
}
