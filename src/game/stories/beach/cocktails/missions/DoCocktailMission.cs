/*
 * Ends when the juicer raises OnFillingCup, which it does just after making the cup draggable, so
 * the next step can rely on that. The narrator's line is spoken only on the first call.
 */
namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The child works the lever until the cup is full.</summary>
public sealed class DoCocktailMission : MissionBase
{
    Cocktailer cocktailer = null!;
    Dictor dictor = null!;

    [Quack]
    void Construct(Cocktailer juicer, Dictor narrator) => (cocktailer, dictor) = (juicer, narrator);

    protected override void Mission()
    {
        cocktailer.OnFillingCup += OnCupFull;
        dictor.CocktailIsReadyToBeMade();
    }

    protected override void OnDisable() => cocktailer.OnFillingCup -= OnCupFull;

    void OnCupFull()
    {
        cocktailer.OnFillingCup -= OnCupFull;
        End();
    }
}
