using static Characters.Names;

namespace Characters;

/// <summary>Knows whose birthday it is, whose child that is, and which friends come to a scene.</summary>
public sealed class BirthdayFamily
{
    public Names BirthdayPerson { get; set; } = Pimbo;

    /// <summary>The three fox siblings, the main kids.</summary>
    public IReadOnlyList<Names> QuibNames { get; } = [Pimbo, Lirrel, Drubbo];

    public IReadOnlyList<Names> AllKids { get; } = [Pimbo, Nivvy, Lirrel, Drubbo, Pernie, Bozzle, Tikko];

    public void SetBirthdayPerson(Names name) => BirthdayPerson = name;

    public BirthdayAdults TakeAdults() => BirthdayPerson switch
    {
        Nivvy => new(NivvyMother, NivvyFather),
        Pernie => new(PernieMother, PernieFather),
        Bozzle => new(BozzleMother, BozzleFather),
        Tikko => new(TikkoPather, TikkoFather),
        _ => new(Mother, Father),
    };

    public List<Names> TakeOtherMainCats(Names kid) => TakeOtherMainCats([kid]);

    public List<Names> TakeOtherMainCats(List<Names> kids) => [.. QuibNames.Except(kids)];

    public StoryLines TakeCurrentStoryLines() => StoryLines.Childrens;

    /// <summary>The kids for a scene with that many places, the birthday child first, except with seven places or more.</summary>
    public List<Names> InitializeKidsCharactersOnScene(int countOfPersonOnScene)
    {
        if (countOfPersonOnScene >= AllKids.Count)
            return [.. AllKids];

        List<Names> kids = [BirthdayPerson];
        var siblings = TakeOtherMainCats(BirthdayPerson);
        if (countOfPersonOnScene > 3 || (countOfPersonOnScene == 3 && IsMain(BirthdayPerson)))
            kids.AddRange(siblings);
        else if (countOfPersonOnScene <= 0)
            kids.Add(siblings[0]);

        // The siblings come all together or one at a time, never as a pair.
        while (kids.Count < countOfPersonOnScene)
            kids.Add(Rng.Pick([.. AllKids.Except(kids).Except(kids.Exists(IsMain) ? QuibNames : [])]));
        return kids;
    }

    /// <summary>Whether a scene's child is the birthday child; the child is its figure, or anything added to the figure.</summary>
    public bool IsBirthdayChild(Component kid) => NameOf(kid) == BirthdayPerson;

    /// <summary>The birthday child among a scene's children.</summary>
    public T ChildAmong<T>(IEnumerable<T> kids) where T : Component => kids.First(IsBirthdayChild);

    /// <summary>All the other children, in the scene's order.</summary>
    public List<T> FriendsAmong<T>(IEnumerable<T> kids) where T : Component => [.. kids.Where(kid => !IsBirthdayChild(kid))];

    /// <summary>The friends who come along to a scene with that many places, from among its children.</summary>
    public List<T> FriendsComing<T>(IEnumerable<T> kids, int places) where T : Component
    {
        var byName = kids.ToDictionary(NameOf);
        return [.. InitializeKidsCharactersOnScene(places).Where(name => name != BirthdayPerson && byName.ContainsKey(name))
            .Select(name => byName[name])];
    }

    static Names NameOf(Component kid) => kid.Node.Require<Character>().Name;

    bool IsMain(Names kid) => QuibNames.Contains(kid);
}
