namespace Stories.Childrens.Field.CarRacing;

/// <summary>The children run from the start to their cars and take up their remotes.</summary>
public sealed class Cutscene : Component
{
    const int LongestPauseMilliseconds = 1000;

    /// <summary>Entry 0 is the birthday child's, entry i + 1 bot child i's; an empty entry leaves a child where it is.</summary>
    public required List<Node?> initialPositions;

    public required List<Node?> targetPositions;

    List<Character> botCharacters = [];
    Character birthdayCharacter = null!;

    public void SetBirthdayCharacter(Character character) => birthdayCharacter = character;

    public void SetActiveBotCharacters(List<Character> characters) => botCharacters = characters;

    public void Init()
    {
        foreach (var (character, index) in Everyone())
        {
            if (initialPositions[index] is { } start)
                character.Node.Position = start.Position;
        }
    }

    public void StartAnimation(Action callback)
    {
        foreach (var (character, index) in Everyone())
        {
            if (targetPositions[index] is not { } target)
                continue;
            character.SetMoveType(MovingType.Run).OnMoveComplete(() => TakeRemote(character));
            if (character == birthdayCharacter)
                character.OnMoveComplete(callback);
            character.MoveTo(target.Position, lookAtTarget: true);
        }
    }

    IEnumerable<(Character, int)> Everyone() =>
        botCharacters.Select((bot, index) => (bot, index + 1)).Prepend((birthdayCharacter, 0));

    async void TakeRemote(Character character)
    {
        await Clock.Delay(Rng.Range(0, LongestPauseMilliseconds));
        if (character == null)
            return;
        character.SetDirection(Direction.Right).TakeRemote();
    }
}
