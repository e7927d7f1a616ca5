namespace Game.Stories.CookingCake.Cakes;

/// <summary>The steps that a cake is made in, and how many of them are done.</summary>
public sealed class CakeRecipe : Component
{
    public List<RecipeAction> recipeSequence = [];

    public event Action? OnRecipeComplete;

    Queue<RecipeAction> Remaining => field ??= new(recipeSequence);

    public RecipeAction GetCurrentRecipeAction() => Remaining.Peek();

    public void MarkCurrentRecipeAsCompleted()
    {
        Remaining.Dequeue();
        if (Remaining.Count == 0)
            OnRecipeComplete?.Invoke();
    }
}
