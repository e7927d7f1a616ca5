using Game.Stories.CookingCake.Cakes;

namespace Stories.Childrens.Congrats;

/// <summary>Brings the birthday child's parents on, and hands the first of them the cake.</summary>
sealed class CongratsInitialiser : Component
{
    public required ChildsParents[] childsParentsArray;
    public required CakeRecipeLoader cakeLoader;

    /// <summary>For a table without a saved cake.</summary>
    public required List<Cake> readyMadeCakes;

    Names birthdayKid;

    public void Initialise()
    {
        var family = childsParentsArray.Last(entry => entry.ChildsName == birthdayKid);
        family.SetParentsActive(true);
        family.Parents[0].TakeACake(cakeLoader.SavedCakeOrAnyOf(readyMadeCakes).Node);
    }

    [Quack]
    void Construct(BirthdayFamily family) => birthdayKid = family.BirthdayPerson;
}
