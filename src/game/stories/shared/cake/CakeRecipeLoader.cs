/*
 * Turns a saved list of steps back into a cake. InstantiateCake finds the type by its number,
 * copies that type's blank template under this node and hands the copy to RecoverCake, which
 * replays the steps through the cake's own build methods. RecoverCake is static and works on
 * whatever cake it is given, so Bakery also uses it to finish its templates.
 */
using Game.Stories.CookingCake.Data.CakeBuffer;

namespace Game.Stories.CookingCake.Cakes;

/// <summary>Makes a saved cake again by replaying its steps on a blank one.</summary>
public sealed class CakeRecipeLoader : Component
{
    public PossibleCakeTypes possibleCakeTypes = Bakery.Types();
    public PossibleCakeCandles possibleCakeCandles = Pantry.Candles();

    /// <summary>The cake, as a child of this node; none for no record, or for one that cannot be replayed.</summary>
    public Cake? InstantiateCake(CakeSaveData? record)
    {
        if (record is null)
            return null;

        // Declared outside the try so that the catch can destroy a half-built copy. A record with
        // four BuildLayer steps for a three-tier cake, say, throws at the fourth, when three
        // layers already stand.
        Cake? cake = null;
        try
        {
            var type = possibleCakeTypes.GetEntityWithID(record.cakeId);
            cake = type.Template.Copy(Node);
            RecoverCake(cake, record, type, possibleCakeCandles);
            return cake;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The saved cake cannot be made again: {e.Message}");
            cake?.Node.DestroyNow();
            return null;
        }
    }

    /// <summary>The cake that was last cooked, or else one of those given, as a child of this node.</summary>
    public Cake SavedCakeOrAnyOf(List<Cake> readyMade) =>
        InstantiateCake(CakeBuffer.LoadCakeData()) ?? Rng.Pick(readyMade).Copy(Node);

    /// <summary>
    /// Steps must keep their saved order: cream and decorations go to CurrentLayer, the layer built
    /// last, so each BuildLayer has to come before the steps that dress it.
    /// </summary>
    public static void RecoverCake(Cake cake, CakeSaveData record, CakeTypeData cakeType, PossibleCakeCandles candles)
    {
        foreach (var step in record.cakeBuildInstruction)
            Replay(cake, step.recipeAction, step.cakeComponentId, cakeType.Ingredients, candles);
    }

    static void Replay(
        Cake cake, RecipeAction recipeAction, int id, CakePossibleIngredients ingredients, PossibleCakeCandles candles)
    {
        switch (recipeAction)
        {
            case RecipeAction.BuildLayer:
                cake.BuildLayer(ingredients.PossibleCakeLayers.GetEntityWithID(id));
                break;
            case RecipeAction.SetCream:
                cake.CurrentLayer.SetCreamColor(ingredients.PossibleCakeCreams.GetEntityWithID(id).CreamColor);
                break;
            case RecipeAction.PlaceDecoration:
                cake.CurrentLayer.SetDecorations(ingredients.PossibleDecoration.GetEntityWithID(id).DecorationOnCake);
                break;
            case RecipeAction.PlaceFinalDecoration:
                cake.BuildFinalDecoration(ingredients.FinalDecorations.GetEntityWithID(id));
                break;
            case RecipeAction.PlaceCandles:
                cake.BuildCandles(candles.GetEntityWithID(id));
                break;
            // Reached by a number that is not in the enum. InstantiateCake catches this exception
            // and returns no cake.
            default:
                throw new ArgumentOutOfRangeException(nameof(recipeAction), recipeAction, null);
        }
    }
}
