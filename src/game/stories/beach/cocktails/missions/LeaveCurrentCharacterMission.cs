/*
 * Starts the customer's walk to the exit and ends at once, leaving the walk to finish during later
 * missions.
 */
namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The customer walks off with the cup, while the next one may already be coming.</summary>
public sealed class LeaveCurrentCharacterMission : MissionBase
{
    public Vec2 exit = (15, 0);

    CocktailCharacters cocktailCharacters = null!;
    CupsHolder cupsHolder = null!;

    [Quack]
    void Construct(CocktailCharacters customers, CupsHolder cups) => (cocktailCharacters, cupsHolder) = (customers, cups);

    protected override void Mission()
    {
        if (cocktailCharacters.CurrentCharacter is { } customer && cupsHolder.CurrentCup is { } cup)
        {
            // The callback holds this customer and cup in locals, because the holders' current
            // ones may have been replaced by the time the walk ends; only then do both go back.
            customer.SetMoveType(MovingType.Walk).MoveTo(exit, () =>
            {
                cocktailCharacters.Push(customer);
                cupsHolder.Push(cup);
            }).SetAnimation(CharacterState.WalkCup);
        }
        End();
    }
}
