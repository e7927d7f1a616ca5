/*
 * Opens the candle tray, waits for one choice, then slides the panel away and ends. CakeCommander
 * listens to the same event and puts the candles on the cake, so this mission only controls the
 * flow.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The child picks the candles.</summary>
public sealed class PlaceCandlesMission : MissionBase
{
    const float SlideOutTime = 1;

    public required CakeIngredientsDisplayer ingredientsDisplayer;

    CakeUiMediator ui = null!;
    CookingCakeDictorManager dictorManager = null!;

    [Quack]
    void Construct(CakeUiMediator ui, CookingCakeDictorManager dictor) => (this.ui, dictorManager) = (ui, dictor);

    protected override void Mission()
    {
        ingredientsDisplayer.DisplayUiOnAction(RecipeAction.PlaceCandles);
        ui.candles.OnChosen += OnCandleSelected;
        dictorManager.PlayPieceOfBuildInfo(RecipeAction.PlaceCandles);
    }

    void OnCandleSelected(CakeCandleData candle)
    {
        // Unsubscribing first keeps a second tap during the slide from ending the mission twice.
        ui.candles.OnChosen -= OnCandleSelected;
        ui.panel.Hide(SlideOutTime);
        End();
    }
}
