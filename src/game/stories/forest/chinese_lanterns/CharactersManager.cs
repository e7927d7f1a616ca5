/*
 * Splits the children of the lantern story into the birthday child and the friends, and finds the
 * father among the parents. Both answers come from BirthdayFamily, which Construct stores before
 * it runs the two Init methods; they return the manager so that they can be chained.
 */
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.Figures;
using Stories.Childrens.Field.ChineseLanterns;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;

/// <summary>Knows the children of the lantern story, which of them has the birthday, and that child's father.</summary>
public sealed class CharactersManager : Component
{
    public required List<LanternPlayer> characters;
    public required List<LanternsParent> parents;

    BirthdayFamily birthdayFamily = null!;

    public List<LanternPlayer> OtherCharacters { get; private set; } = [];
    public LanternPlayer BirthdayCharacter { get; private set; } = null!;
    public LanternsParent LanternParent { get; private set; } = null!;

    public CharactersManager InitCharacters()
    {
        BirthdayCharacter = birthdayFamily.ChildAmong(characters);
        OtherCharacters = birthdayFamily.FriendsAmong(characters);
        return this;
    }

    public CharactersManager InitBirthdayParent()
    {
        var father = birthdayFamily.TakeAdults().FatherName;
        // Matched by name; First throws if no parent in the list bears it, so the list must
        // include every possible father.
        LanternParent = parents.First(parent => parent.Character.Name == father);
        return this;
    }

    [Quack]
    void Construct(BirthdayFamily family)
    {
        birthdayFamily = family;
        InitCharacters().InitBirthdayParent();
    }
}
