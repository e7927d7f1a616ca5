using Game.Stories.CookingCake.Cakes;
using Game.Stories.CookingCake.Data.CakeBuffer;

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
        var cake = cakeLoader.InstantiateCake(CakeBuffer.LoadCakeData()) ?? Rng.Pick(readyMadeCakes).Copy(cakeLoader.Node);
        family.Parents[0].TakeACake(cake.Node);
    }

    [Quack]
    void Construct(BirthdayFamily family) => birthdayKid = family.BirthdayPerson;
}
