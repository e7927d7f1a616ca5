/*
 * Holds the panels for the rest of the kitchen to reach. It listens for the choice of a cake type
 * and then fills the ingredient panels from that type's lists, so they have their cards before a
 * recipe step opens them.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>Owns the kitchen's six panels, and fills those of the ingredients for the chosen type of cake.</summary>
public sealed class CakeUiMediator : Component
{
    public required CakeTypesPanel cakeTypesPanel;
    public required CakeLayersPanel cakeLayersPanel;
    public required CakeCreamsPanel cakeCreamsPanel;
    public required CakeDecorationsPanel cakeDecorationsPanel;
    public required CakeCandlesPanel cakeCandlesPanel;
    public required CakeFinalDecorationsPanel cakeFinalDecorationsPanel;

    /// <summary>
    /// Built anew at each read from the current fields; a new panel must be added here to be hidden
    /// and to have its hint turned off.
    /// </summary>
    public IReadOnlyList<ICakePanel> AllPanels =>
        [cakeTypesPanel, cakeLayersPanel, cakeCreamsPanel, cakeDecorationsPanel, cakeFinalDecorationsPanel, cakeCandlesPanel];

    public void HideAll()
    {
        foreach (var panel in AllPanels)
            panel.Hide(Retractable.SlideSeconds);
    }

    protected override void Awake() => cakeTypesPanel.OnElementSelected += InitAllPanels;

    void InitAllPanels(CakeTypeData type)
    {
        // Unsubscribing makes the first chosen type the only one that fills the panels.
        cakeTypesPanel.OnElementSelected -= InitAllPanels;
        cakeLayersPanel.InitViews(type.Ingredients.PossibleCakeLayers);
        cakeCreamsPanel.InitViews(type.Ingredients.PossibleCakeCreams);
        cakeDecorationsPanel.InitViews(type.Ingredients.PossibleDecoration);
        cakeFinalDecorationsPanel.InitViews(type.Ingredients.FinalDecorations);
        // Candles don't depend on the type, so no list is passed; CakeTrays gives this panel its
        // collection.
        cakeCandlesPanel.InitViews();
    }
}
