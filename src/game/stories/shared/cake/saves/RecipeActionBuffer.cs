using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake.Data.CakeBuffer;

/// <summary>One saved step, with the number of the ingredient chosen for it.</summary>
[Serializable]
public sealed class RecipeActionBuffer
{
    public RecipeAction recipeAction;
    public int cakeComponentId;
}
