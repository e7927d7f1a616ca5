using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Opens the one tray that a step of the recipe needs.</summary>
public sealed class CakeIngredientsDisplayer : Component
{
    const float ShowTime = 0.7f;

    public required CakeUiMediator uiMediator;

    /// <summary>Opens the step's tray, whose cards take a tap once it is in, and gives its tab.</summary>
    public int DisplayUiOnAction(RecipeAction action)
    {
        var tab = uiMediator.TabFor(action);
        uiMediator.panel.Open(tab, ShowTime);
        return tab;
    }
}
