namespace Stories.Children.Field.Brazier;

/// <summary>Gives the birthday child the seat of honour, and the others their chairs in order.</summary>
public sealed class InitializeChairsMission : MissionBase
{
    public required Chair birthdayChair;
    public required List<Chair> otherChairs;
    public required List<Character> characters;

    BirthdayFamily birthdayFamily = null!;

    [Quack]
    void Construct(BirthdayFamily family) => birthdayFamily = family;

    protected override void Mission()
    {
        var birthdayCharacter = birthdayFamily.ChildAmong(characters);
        characters.Remove(birthdayCharacter);
        birthdayChair.SetCharacter(birthdayCharacter);
        foreach (var (chair, character) in otherChairs.Zip(characters))
            chair.SetCharacter(character);
        End();
    }
}
