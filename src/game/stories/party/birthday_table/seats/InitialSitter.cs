namespace Stories.Childrens.Congrats;

/// <summary>Seats the birthday child and the first guests.</summary>
sealed class InitialSitter : Component
{
    /// <summary>Those who are given a chair leave the list.</summary>
    public required List<InteractiveCharacter> allCharacters;

    public required InteractivePlace birthdayChair;
    public required List<InteractivePlace> guestChairsToSit;

    BirthdayFamily family = null!;

    public void InitSits()
    {
        SitCharacter(family.ChildAmong(allCharacters), birthdayChair);
        guestChairsToSit.ForEach(chair => SitCharacter(Rng.Pick(allCharacters), chair));
    }

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) => family = birthdayFamily;

    void SitCharacter(InteractiveCharacter kid, InteractivePlace chair)
    {
        allCharacters.Remove(kid);
        chair.PutInPlace(kid);
    }
}
