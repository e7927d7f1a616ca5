namespace Game.Scripts.Game.RopeRace.Characters;

/// <summary>Gives the child's climber the birthday child's figure and each other climber a friend drawn at random.</summary>
public sealed class CharacterInitializer : Component
{
    public const float FigureScale = 0.72f;

    public required RaceController raceController;

    /// <summary>The child's climber first.</summary>
    public required List<RopeCharacter> member;

    public Names birthdayCharacter;

    /// <summary>The friends the others may be, which never include the birthday child.</summary>
    public List<Names> characterAnimations = [];

    public static void Initialization(Names figure, RopeCharacter ropeCharacter)
    {
        var character = ropeCharacter.Node.AddFigure(figure);
        character.Node.LocalScale = Vec2.One * FigureScale;
        ropeCharacter.Figure = character.Node.Add(new CharacterAnimation { character = character });
    }

    protected override void Awake()
    {
        raceController.Members = member;
        Initialization(birthdayCharacter, member[0]);
        var friends = characterAnimations.Where(name => name != birthdayCharacter).ToList();
        friends.ShuffleThis();
        for (var k = 1; k < member.Count; k++)
            Initialization(friends[k % friends.Count], member[k]);
    }
}
