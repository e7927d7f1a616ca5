using static Characters.Names;

namespace Bunting.Tests.Game.Foundation;

public sealed class BirthdayFamilyTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Lirrel, 3, new[] { Lirrel, Pimbo, Drubbo })]
    [InlineData(Nivvy, 5, new[] { Nivvy, Pimbo, Lirrel, Drubbo })]
    [InlineData(Pimbo, 0, new[] { Pimbo, Lirrel })]
    [InlineData(Tikko, 1, new[] { Tikko })]
    [InlineData(Drubbo, 6, new[] { Drubbo, Pimbo, Lirrel })]
    [InlineData(Tikko, 7, new[] { Pimbo, Nivvy, Lirrel, Drubbo, Pernie, Bozzle, Tikko })]
    public void The_fixed_places_come_first(Names birthday, int places, Names[] first)
    {
        var kids = new BirthdayFamily { BirthdayPerson = birthday }.InitializeKidsCharactersOnScene(places);

        Assert.Equal(first, kids.Take(first.Length));
        Assert.Equal(Math.Max(places, first.Length), kids.Count);
        Assert.Equal(kids.Count, kids.Distinct().Count());
    }

    [Theory]
    [InlineData(Tikko, TikkoPather, TikkoFather)]
    [InlineData(Lirrel, Mother, Father)]
    [InlineData(Nivvy, NivvyMother, NivvyFather)]
    public void The_adults_are_the_birthday_childs_parents(Names birthday, Names mother, Names father)
    {
        var adults = new BirthdayFamily { BirthdayPerson = birthday }.TakeAdults();
        Assert.Equal((mother, father), (adults.MotherName, adults.FatherName));
    }

    [Theory]
    [InlineData(Drubbo, 2, 5)]
    [InlineData(Pernie, 2, 7)]
    [InlineData(Bozzle, 3, 7)]
    public void Small_parties_never_hold_two_siblings_and_everyone_else_gets_a_turn(Names birthday, int places, int everSeen)
    {
        var family = new BirthdayFamily { BirthdayPerson = birthday };
        var draws = Enumerable.Range(0, 200).Select(_ => family.InitializeKidsCharactersOnScene(places)).ToList();

        Assert.All(draws, kids => Assert.True(kids[0] == birthday && kids.Intersect(family.QuibNames).Count() <= 1));
        Assert.Equal(everSeen, draws.SelectMany(kids => kids).Distinct().Count());
    }

    [Theory]
    [InlineData(Lirrel, 3, new[] { Pimbo, Drubbo })]
    [InlineData(Nivvy, 1, new Names[0])]
    [InlineData(Tikko, 7, new[] { Pimbo, Nivvy, Lirrel, Drubbo, Pernie, Bozzle })]
    public void The_birthday_child_is_found_among_the_scenes_children_and_its_friends_apart(
        Names birthday, int places, Names[] coming)
    {
        var family = new BirthdayFamily { BirthdayPerson = birthday };
        var stage = new Node("Stage");

        // What a story adds to the figures, which is what its missions are handed.
        var kids = family.AllKids.Reverse().Select(name => stage.AddFigure(name).Add(new Badge())).ToList();

        Assert.Equal(birthday, NameOf(family.ChildAmong(kids)));
        Assert.Equal(family.AllKids.Reverse().Where(name => name != birthday), family.FriendsAmong(kids).Select(NameOf));
        Assert.Equal(coming, family.FriendsComing(kids, places).Select(NameOf));
    }

    static Names NameOf(Component kid) => kid.Node.Require<Character>().Name;

    sealed class Badge : Component;
}
