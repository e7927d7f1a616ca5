/*
 * Swaps the kitchen's panels as the recipe moves on. A mission names its action and gets back the
 * matching panel, already sliding in, to subscribe to; when the pick is made, the mission hides
 * the panel itself.
 */
using Additions.UI.SelectableElements;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Opens the one panel that a step of the recipe needs.</summary>
public sealed class CakeIngredientsDisplayer : Component
{
    const float ShowTime = 0.7f;

    public required CakeUiMediator uiMediator;

    public IElementsPanel DisplayUiOnAction(RecipeAction action, bool unlockOnShow, bool lockWhileShow)
    {
        // This also hides the panel about to be opened, so it has to come before Show.
        uiMediator.HideAll();
        DisableAllTutor();
        var panel = PanelFor(action);
        panel.Tutor.Activate();
        if (lockWhileShow)
            panel.Lock();
        // Subscribed before Show so that the opening can't be missed; Unlock removes itself, so
        // each call unlocks once.
        if (unlockOnShow)
            panel.OnPanelOpened += Unlock;
        panel.Show(ShowTime);
        return panel;

        void Unlock()
        {
            panel.OnPanelOpened -= Unlock;
            panel.Unlock();
        }
    }

    public void DisableAllTutor()
    {
        foreach (var panel in uiMediator.AllPanels)
            panel.Tutor.Disable();
    }

    /// <summary>
    /// The panel of cake types belongs to no action here, and an action without an arm throws.
    /// </summary>
    ICakePanel PanelFor(RecipeAction recipeAction) => recipeAction switch
    {
        RecipeAction.BuildLayer => uiMediator.cakeLayersPanel,
        RecipeAction.SetCream => uiMediator.cakeCreamsPanel,
        RecipeAction.PlaceDecoration => uiMediator.cakeDecorationsPanel,
        RecipeAction.PlaceFinalDecoration => uiMediator.cakeFinalDecorationsPanel,
        RecipeAction.PlaceCandles => uiMediator.cakeCandlesPanel,
        _ => throw new ArgumentOutOfRangeException(nameof(recipeAction), recipeAction, null),
    };
}
