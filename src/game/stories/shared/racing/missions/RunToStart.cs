namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The children run from the edge of the field to their places at the start, and each takes up what it races with.</summary>
public sealed class RunToStart : Component
{
    const int LongestPauseMilliseconds = 1000;

    /// <summary>Entry 0 is the birthday child's, entry i + 1 bot child i's; an empty entry leaves a child where it is.</summary>
    public required List<Node?> initialPositions;

    public required List<Node?> targetPositions;

    /// <summary>What a child does at its place, after a short pause of its own: takes up a remote, climbs into a sack.</summary>
    public required Action<Character> takeUp;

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

    /// <summary>The callback comes when the birthday child reaches its place.</summary>
    public void StartAnimation(Action callback)
    {
        foreach (var (character, index) in Everyone())
        {
            if (targetPositions[index] is not { } target)
                continue;
            character.SetMoveType(MovingType.Run).OnMoveComplete(() => TakeUp(character));
            if (character == birthdayCharacter)
                character.OnMoveComplete(callback);
            character.MoveTo(target.Position, lookAtTarget: true);
        }
    }

    /// <summary>Where the children who race stand once they are at their places.</summary>
    public IEnumerable<Vec2> Places =>
        Everyone().Select(each => targetPositions[each.Item2]?.Position ?? each.Item1.Node.Position);

    IEnumerable<(Character, int)> Everyone() =>
        botCharacters.Select((bot, index) => (bot, index + 1)).Prepend((birthdayCharacter, 0));

    async void TakeUp(Character character)
    {
        await Clock.Delay(Rng.Range(0, LongestPauseMilliseconds));
        if (character == null)
            return;
        takeUp(character);
    }
}
