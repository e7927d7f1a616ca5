namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Shows the birthday child and as many friends as there are bot cars, and hides the rest.</summary>
public sealed class CharactersInitializer : Component
{
    public required List<Character> allCharacters;

    /// <summary>Added to each shown child's order, so that the race's figures sort above its ground.</summary>
    public int baseOrder = Cast.Order;

    readonly List<Character> botCharacters = [];
    Character birthdayCharacter = null!;
    List<Names> charactersNames = [];
    BirthdayFamily birthdayFamily = null!;
    int nextOrderInLayer;

    public Character BirthdayCharacter => birthdayCharacter;

    public List<Character> BotCharacters => botCharacters;

    [Quack]
    void Construct(BirthdayFamily family) => birthdayFamily = family;

    public void InitCharacters(int botsNumber)
    {
        charactersNames = birthdayFamily.InitializeKidsCharactersOnScene(botsNumber + 1);
        foreach (var character in allCharacters)
        {
            var chosen = charactersNames.Contains(character.Name);
            character.Node.SetActive(chosen);
            if (!chosen)
                continue;
            character.Node.Require<SortingGroup>().SortingOrder = baseOrder + nextOrderInLayer++;
            if (character.Name == birthdayFamily.BirthdayPerson)
                birthdayCharacter = character;
            else
                botCharacters.Add(character);
        }
    }
}
