/*
 * Turns each choice on the trays into an entry in the recipe record and, for everything but the
 * type, a sound and a change to the cake. Start subscribes one handler to each tray's OnChosen.
 * The missions decide which tray is open and when to move on; this class only carries out what was
 * chosen.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Sounds, records and carries out each choice made on the panels.</summary>
public sealed class CakeCommander : Component
{
    public required CakeUiMediator cakeUiMediator;
    public required CakeRecipeSaver cakeRecipeSaver;

    Cake targetCake = null!;
    CookingCakeSoundManager soundManager = null!;

    [Quack]
    void Construct(CookingCakeSoundManager soundManager) => this.soundManager = soundManager;

    /// <summary>
    /// SelectCakeMission calls this once it has copied and decomposed the template. It has to
    /// happen before a choice from any tray but the types, because those handlers work on
    /// targetCake.
    /// </summary>
    public void SetTargetCake(Cake cake) => targetCake = cake;

    protected override void Start()
    {
        cakeUiMediator.types.OnChosen += InitCake;
        cakeUiMediator.layers.OnChosen += PlaceLayer;
        cakeUiMediator.creams.OnChosen += PlaceCream;
        cakeUiMediator.decorations.OnChosen += PlaceDecorations;
        cakeUiMediator.finalDecorations.OnChosen += PlaceFinalDecorations;
        cakeUiMediator.candles.OnChosen += PlaceCandles;
    }

    void InitCake(CakeTypeData type) => cakeRecipeSaver.SetCakeID(type.ID);

    void PlaceLayer(CakeLayerData layer)
    {
        soundManager.PlayLayerCake();
        // Only the action and the ID are recorded, so a reader of the recipe has to look the layer
        // up again.
        cakeRecipeSaver.RegisterAction(RecipeAction.BuildLayer, layer.ID);
        targetCake.BuildLayer(layer);
    }

    void PlaceCream(CakeCreamData cream)
    {
        soundManager.PlayCreamCake();
        cakeRecipeSaver.RegisterAction(RecipeAction.SetCream, cream.ID);
        // Cream and decorations go on whichever layer is current when the choice arrives, so the
        // order of the choices shapes the cake.
        targetCake.CurrentLayer.SetCreamColor(cream.CreamColor);
    }

    void PlaceDecorations(CakeDecorationsData decoration)
    {
        soundManager.PlayDecorCake();
        cakeRecipeSaver.RegisterAction(RecipeAction.PlaceDecoration, decoration.ID);
        targetCake.CurrentLayer.SetDecorations(decoration.DecorationOnCake);
    }

    void PlaceFinalDecorations(FinalDecorationData decoration)
    {
        soundManager.PlayDecorCake();
        cakeRecipeSaver.RegisterAction(RecipeAction.PlaceFinalDecoration, decoration.ID);
        targetCake.BuildFinalDecoration(decoration);
    }

    void PlaceCandles(CakeCandleData candle)
    {
        soundManager.PlayDecorCake();
        cakeRecipeSaver.RegisterAction(RecipeAction.PlaceCandles, candle.ID);
        targetCake.BuildCandles(candle);
    }
}
