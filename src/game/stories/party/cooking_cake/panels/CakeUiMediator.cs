/*
 * Connects the six card trays of the cake kitchen to the data they offer. Awake makes every tray
 * listen and fills only the tray of cake types; the first type chosen then fills the other five
 * through InitAllPanels. TabFor turns a recipe step into the number of its tray.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Owns the kitchen's six trays, and fills those of the ingredients for the chosen type of cake.</summary>
public sealed class CakeUiMediator : Component
{
    public required DesignPanel panel;
    public required CakeChoices<CakeTypeData> types;
    public required CakeChoices<CakeLayerData> layers;
    public required CakeChoices<CakeCreamData> creams;
    public required CakeChoices<CakeDecorationsData> decorations;
    public required CakeChoices<FinalDecorationData> finalDecorations;
    public required CakeChoices<CakeCandleData> candles;

    /// <summary>The tray of each step of a recipe.</summary>
    public int TabFor(RecipeAction action) => action switch
    {
        RecipeAction.BuildLayer => layers.tab,
        RecipeAction.SetCream => creams.tab,
        RecipeAction.PlaceDecoration => decorations.tab,
        RecipeAction.PlaceFinalDecoration => finalDecorations.tab,
        RecipeAction.PlaceCandles => candles.tab,
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, null),
    };

    protected override void Awake()
    {
        types.Listen();
        layers.Listen();
        creams.Listen();
        decorations.Listen();
        finalDecorations.Listen();
        candles.Listen();
        // Only the types are known at the start, since the layers, creams and decorations depend
        // on the type chosen.
        types.Offer(Bakery.Types().AllObjects);
        types.OnChosen += InitAllPanels;
    }

    void InitAllPanels(CakeTypeData type)
    {
        // Unsubscribing first means that only the first choice fills the trays, so a later one
        // can't offer the cards a second time.
        types.OnChosen -= InitAllPanels;
        layers.Offer(type.Ingredients.PossibleCakeLayers.AllObjects);
        creams.Offer(type.Ingredients.PossibleCakeCreams.AllObjects);
        decorations.Offer(type.Ingredients.PossibleDecoration.AllObjects);
        finalDecorations.Offer(type.Ingredients.FinalDecorations.AllObjects);
        // The candles come from the pantry, so they are the same for every type of cake.
        candles.Offer(Pantry.Candles().AllObjects);
    }
}
