/*
 * Runs the candle step of the recipe: it opens the candle panel with a spoken prompt, waits for
 * one pick, then locks and slides the panel away and ends the mission.
 */
using Additions.UI.SelectableElements;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The child picks the candles.</summary>
public sealed class PlaceCandlesMission : MissionBase
{
    const float SlideOutTime = 1;

    public required CakeIngredientsDisplayer ingredientsDisplayer;

    CookingCakeDictorManager dictorManager = null!;

    [Quack]
    void Construct(CookingCakeDictorManager dictor) => dictorManager = dictor;

    protected override void Mission()
    {
        var panel = ingredientsDisplayer.DisplayUiOnAction(RecipeAction.PlaceCandles, unlockOnShow: false, lockWhileShow: false);
        panel.OnAnyElementSelected += OnCandleSelected;
        dictorManager.PlayPieceOfBuildInfo(RecipeAction.PlaceCandles);
    }

    void OnCandleSelected(IElementsPanel panel)
    {
        // Unsubscribing first lets only one pick end the mission, since the panel stays on the
        // screen for the second it takes to slide out.
        panel.OnAnyElementSelected -= OnCandleSelected;
        panel.Lock();
        panel.Hide(SlideOutTime);
        ingredientsDisplayer.DisableAllTutor();
        End();
    }
}
