/*
 * Hands the fruit in the viewer to the juicer and ends when its short swelling tween completes, or
 * at once when there is no fruit.
 */
using Stories.Childrens.Beach.Cocktails.UI;

namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The juicer takes the fruit and takes on its colour.</summary>
public sealed class LoadIngredientsMission : MissionBase
{
    CocktailRequester cocktailRequester = null!;
    Cocktailer cocktailer = null!;
    CocktailIngredientViewer viewer = null!;

    [Quack]
    void Construct(CocktailRequester requester, Cocktailer juicer, CocktailIngredientViewer ingredientViewer) =>
        (cocktailRequester, cocktailer, viewer) = (requester, juicer, ingredientViewer);

    protected override void Mission()
    {
        if (viewer.IngredientView is not { } fruit)
        {
            End();
            return;
        }
        // This must come before SuckIn, which reads the stream's colour from Ingredient and falls
        // back to white when it is null.
        fruit.Ingredient = cocktailRequester.CurrentIngredient;
        cocktailRequester.HideIngredient();
        cocktailer.SuckIn(fruit).OnComplete(End);
    }
}
