namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Shows the birthday child and as many friends as there are bot cars, and hides the rest.</summary>
public sealed class CharactersInitializer : Component
{
    public required List<Character> allCharacters;

    /// <summary>Added to each shown child's order, so that the race's figures sort above its ground.</summary>
    public int baseOrder = Cast.Order;

    List<Character> botCharacters = [];
    Character birthdayCharacter = null!;
    BirthdayFamily birthdayFamily = null!;
    int nextOrderInLayer;

    public Character BirthdayCharacter => birthdayCharacter;

    public List<Character> BotCharacters => botCharacters;

    [Quack]
    void Construct(BirthdayFamily family) => birthdayFamily = family;

    public void InitCharacters(int botsNumber)
    {
        birthdayCharacter = birthdayFamily.ChildAmong(allCharacters);
        var friends = birthdayFamily.FriendsComing(allCharacters, botsNumber + 1);
        foreach (var character in allCharacters)
        {
            var chosen = character == birthdayCharacter || friends.Contains(character);
            character.Node.SetActive(chosen);
            if (chosen)
                character.Node.Require<SortingGroup>().SortingOrder = baseOrder + nextOrderInLayer++;
        }
        botCharacters = [.. allCharacters.Where(friends.Contains)];
    }
}
