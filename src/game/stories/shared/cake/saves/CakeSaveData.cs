using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake.Data.CakeBuffer;

/// <summary>A cake as it is saved: its type and the choices made. Class and field names are part of the file format.</summary>
[Serializable]
public sealed class CakeSaveData
{
    public int cakeId;
    public List<RecipeActionBuffer> cakeBuildInstruction = [];

    public void Add(RecipeAction action, int id) =>
        cakeBuildInstruction.Add(new() { recipeAction = action, cakeComponentId = id });
}
