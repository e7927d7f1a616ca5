/*
 * Walks through the recipe one step at a time: ShowNextNeed opens the panel for the current step,
 * and a choice on it marks the step as completed and asks for the next. The loop has no counter of
 * its own, since the recipe holds the position and announces its end through OnRecipeComplete,
 * which ends the mission.
 */
using Additions.UI.SelectableElements;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Goes through the cake's recipe, offering one panel of ingredients for each step.</summary>
public sealed class BuildCakeMission : MissionBase
{
    CakeIngredientsDisplayer ingredientsDisplayer = null!;
    SelectedCake selectedCake = null!;
    CookingCakeSoundManager soundManager = null!;
    CookingCakeDictorManager dictorManager = null!;

    /// <summary>
    /// Looked up anew on each use, so the saved cake must stay the same during the mission, or the
    /// handler would be removed from another recipe.
    /// </summary>
    CakeRecipe Recipe => selectedCake.SavedCake.Recipe;

    [Quack]
    void Construct(
        CakeIngredientsDisplayer displayer, SelectedCake selected,
        CookingCakeSoundManager sounds, CookingCakeDictorManager dictor) =>
        (ingredientsDisplayer, selectedCake, soundManager, dictorManager) = (displayer, selected, sounds, dictor);

    protected override void Mission()
    {
        Recipe.OnRecipeComplete += OnRecipeComplete;
        ShowNextNeed();
    }

    void ShowNextNeed()
    {
        var action = Recipe.GetCurrentRecipeAction();
        var panel = ingredientsDisplayer.DisplayUiOnAction(action, unlockOnShow: true, lockWhileShow: true);
        panel.OnAnyElementSelected += OnIngredientSelected;
        dictorManager.PlayPieceOfBuildInfo(action);
        soundManager.PlayIngredientsPanel();
    }

    void OnIngredientSelected(IElementsPanel panel)
    {
        // Locked and detached before the recipe moves on, so that a second tap on the same panel
        // cannot complete the following step as well.
        panel.Lock();
        panel.OnAnyElementSelected -= OnIngredientSelected;
        Recipe.MarkCurrentRecipeAsCompleted();
        // Completing the last step can end the mission inside the call above, and then there is no
        // further need to show.
        if (IsRunning)
            ShowNextNeed();
    }

    void OnRecipeComplete()
    {
        Recipe.OnRecipeComplete -= OnRecipeComplete;
        End();
    }
}
