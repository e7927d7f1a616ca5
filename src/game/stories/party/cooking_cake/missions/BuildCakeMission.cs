/*
 * Steps through the recipe of the cake that SelectCakeMission stored. ShowNextNeed opens the tray
 * for the current action, a choice from that tray marks the action as completed, and the next tray
 * follows until the recipe reports that it is complete. CakeCommander changes the cake itself;
 * this mission only keeps the pace.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Goes through the cake's recipe, offering one tray of ingredients for each step.</summary>
public sealed class BuildCakeMission : MissionBase
{
    CakeIngredientsDisplayer ingredientsDisplayer = null!;
    CakeUiMediator ui = null!;
    SelectedCake selectedCake = null!;
    CookingCakeSoundManager soundManager = null!;
    CookingCakeDictorManager dictorManager = null!;
    /// <summary>
    /// The tab whose choice will advance the recipe, or -1 while none will.
    /// </summary>
    int offered = -1;

    CakeRecipe Recipe => selectedCake.SavedCake.Recipe;

    [Quack]
    void Construct(
        CakeIngredientsDisplayer displayer, CakeUiMediator ui, SelectedCake selected,
        CookingCakeSoundManager sounds, CookingCakeDictorManager dictor) =>
        (ingredientsDisplayer, this.ui, selectedCake, soundManager, dictorManager) = (displayer, ui, selected, sounds, dictor);

    protected override void Mission()
    {
        Recipe.OnRecipeComplete += OnRecipeComplete;
        ui.panel.Chosen += OnIngredientSelected;
        ShowNextNeed();
    }

    /// <summary>
    /// Covers a mission that is disabled before the recipe is complete. After a normal end the
    /// handler is already gone, and removing it again does nothing.
    /// </summary>
    protected override void OnDisable() => ui.panel.Chosen -= OnIngredientSelected;

    void ShowNextNeed()
    {
        var action = Recipe.GetCurrentRecipeAction();
        offered = ingredientsDisplayer.DisplayUiOnAction(action);
        dictorManager.PlayPieceOfBuildInfo(action);
        soundManager.PlayIngredientsPanel();
    }

    void OnIngredientSelected(int tab, int card)
    {
        if (tab != offered)
            return;
        // Cleared before the recipe moves on, so one offer advances it only once; ShowNextNeed
        // sets it again.
        offered = -1;
        Recipe.MarkCurrentRecipeAsCompleted();
        // Completing the last action can raise OnRecipeComplete and end the mission inside the
        // call above, and then there is no further tray to show.
        if (IsRunning)
            ShowNextNeed();
    }

    void OnRecipeComplete()
    {
        Recipe.OnRecipeComplete -= OnRecipeComplete;
        ui.panel.Chosen -= OnIngredientSelected;
        End();
    }
}
