/*
 * Draws and shows a wish, then slides in the tray, and ends when a fruit view reports through
 * OnMoveCoctaler that it has gone in. That event belongs to the type and not to one view, so the
 * mission listens from OnEnable and must let go in OnDisable, or it would go on being called.
 */
using Stories.Childrens.Beach.Cocktails.UI;

namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The customer wishes a fruit, and the tray slides in until the wished fruit is in the juicer.</summary>
public sealed class SelectIngredientMission : MissionBase
{
    const float SecondsBeforeWish = 0.2f;
    const float SecondsBeforeTray = 0.5f;

    CocktailRequester cocktailRequester = null!;
    CocktailIngredientsPanel panel = null!;
    BeachCocktailsSoundManager soundManager = null!;

    [Quack]
    void Construct(CocktailRequester requester, CocktailIngredientsPanel tray, BeachCocktailsSoundManager sounds) =>
        (cocktailRequester, panel, soundManager) = (requester, tray, sounds);

    protected override void OnEnable() => CocktailIngredientView.OnMoveCoctaler += OnFruitIn;

    protected override void OnDisable() => CocktailIngredientView.OnMoveCoctaler -= OnFruitIn;

    protected override void Mission() => this.AfterRealSeconds(SecondsBeforeWish, () =>
    {
        soundManager.PlayTaskAppearance();
        // Drawing comes before displaying, which does nothing without a wish; it also clears
        // IsServed, so that a fruit can be accepted again.
        cocktailRequester.DefineIngredient();
        cocktailRequester.DisplayIngredient();
        // This delay starts after the first, so the tray begins to move about 0.7 seconds into the
        // mission.
        this.AfterRealSeconds(SecondsBeforeTray, () => panel.Show(Retractable.SlideSeconds));
    });

    void OnFruitIn(CocktailIngredientView view)
    {
        soundManager.PlayIngredientSelection();
        cocktailRequester.HideIngredient();
        panel.Hide(Retractable.SlideSeconds);
        End();
    }
}
