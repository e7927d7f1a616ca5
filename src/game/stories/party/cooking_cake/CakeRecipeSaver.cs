/*
 * Gathers the cake's ID and the choices in one record in memory. CakeCommander fills it during
 * play, and nothing goes to CakeBuffer until PresentCakeMission calls SaveCachedRecipe, so leaving
 * earlier saves nothing.
 */
using Game.Stories.CookingCake.Cakes;
using Game.Stories.CookingCake.Data.CakeBuffer;

namespace Game.Stories.CookingCake;

/// <summary>Notes every choice, and writes them all when the cake is finished.</summary>
public sealed class CakeRecipeSaver : Component
{
    readonly CakeSaveData record = new();

    public void SetCakeID(int id) => record.cakeId = id;

    public void RegisterAction(RecipeAction action, int id)
    {
        Log.Info($"{action}:{id}");
        record.Add(action, id);
    }

    public void SaveCachedRecipe() => SaveRecipe(record);

    public void SaveRecipe(CakeSaveData cake)
    {
        if (CakeBuffer.SaveCakeData(cake))
            Log.Info("Data saved!");
    }
}
