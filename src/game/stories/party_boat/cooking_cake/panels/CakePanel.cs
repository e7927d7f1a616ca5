/*
 * Gives the panels a shared base that carries a hint and meets ICakePanel, so that code can handle
 * them without knowing their element types. The sealed classes add no behaviour: they only fix
 * which card, data and collection go together.
 */
using Additions.UI.SelectableElements;
using Game.Scripts.Additions.ScriptableObjects;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>A panel of choices with a hint of its own.</summary>
public abstract class CakePanel<TView, TElement, TCollection>
    : PreloadingSelectableElementsPanel<TView, TElement, TCollection>, ICakePanel
    where TView : SelectableElementView<TElement>
    where TElement : IIDable
    where TCollection : PossibleEntities<TElement>
{
    public TutorPanel tutorPanel = null!;

    public TutorPanel Tutor => tutorPanel;

    /// <summary>
    /// The hint must be assigned before Awake runs. An override has to call this one, as
    /// CakeTypesPanel does, or the hint is left without its panel.
    /// </summary>
    protected override void Awake() => tutorPanel.Panel = this;
}

public sealed class CakeLayersPanel : CakePanel<CakeLayerUiView, CakeLayerData, PossibleCakeLayers>;

public sealed class CakeCreamsPanel : CakePanel<CakeCreamUiView, CakeCreamData, PossibleCakeCreams>;

public sealed class CakeDecorationsPanel : CakePanel<CakeDecorationUiView, CakeDecorationsData, PossibleDecorations>;

public sealed class CakeFinalDecorationsPanel
    : CakePanel<CakeFinalDecorationUIView, FinalDecorationData, PossibleFinalDecorations>;

public sealed class CakeCandlesPanel : CakePanel<CakeCandleUiView, CakeCandleData, PossibleCakeCandles>;
