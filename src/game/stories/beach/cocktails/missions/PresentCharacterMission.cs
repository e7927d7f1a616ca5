/*
 * Takes the next customer from the holder, which places them at the spawn point and makes them
 * current for later missions, and ends when they reach the bar. The narrator's welcome waits on
 * its own, so it does not delay the walk.
 */
namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The next customer walks up to the bar.</summary>
public sealed class PresentCharacterMission : MissionBase
{
    Bar bar = null!;
    CocktailCharacters cocktailCharacters = null!;
    Dictor dictor = null!;

    [Quack]
    void Construct(Bar counter, CocktailCharacters customers, Dictor narrator) =>
        (bar, cocktailCharacters, dictor) = (counter, customers, narrator);

    protected override void Mission()
    {
        dictor.KidComming();
        var customer = cocktailCharacters.Pop();
        customer.SetMoveType(MovingType.Walk).MoveTo(bar.CharacterPosition.Position, End);
    }
}
