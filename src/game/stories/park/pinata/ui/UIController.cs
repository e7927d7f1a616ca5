using Game.Scripts.Game.Sounds;
using Pool;

namespace Stories.Childrens.Field.Pinata.UI;

/// <summary>The two choice panels, the buttons that open them, the Next button and the progress bar.</summary>
public sealed class UIController : Component
{
    public required List<PanelToOpen> panels;
    public required List<SelectPinataFillingButton> selectPinataFillingButtons;
    public required List<SelectPinataButton> selectPinataButtons;
    public required PinataProgressBar progressBar;

    /// <summary>The candies panel.</summary>
    public required RetractableUiElement selectPinataFillPanel;

    /// <summary>The bar with the buttons that open the panels.</summary>
    public required RetractableUiElement panelWithButtons;

    public required RetractableButton buttonNext;
    public required Button openPinatasButton;
    public required Button openPinataFillingButton;

    const string Card = "ui/card";
    const string ChosenCard = "ui/card_selected";

    PinataDictorManager dictorManager = null!;

    public event Action<ParticlesPoolObject>? OnPinataFillingSelected;
    public event Action<PinataSettings>? OnPinataSpriteSelected;

    public RetractableUiElement PanelWithButtons => panelWithButtons;
    public RetractableUiElement SelectPinataFillPanel => selectPinataFillPanel;
    public RetractableButton ButtonNext => buttonNext;
    public Button OpenPinataFillingsButton => openPinataFillingButton;
    public Button OpenPinatasButton => openPinatasButton;

    public void FillingSelected(ParticlesPoolObject particles, Image image)
    {
        progressBar.SetCheckMarkImage(image);
        MarkChosen(selectPinataFillingButtons, button => button.pinataSelectedImage == image);
        OnPinataFillingSelected?.Invoke(particles);
    }

    public void PinataSelected(PinataSettings settings)
    {
        MarkChosen(selectPinataButtons, button => button.pinataSettings == settings);
        OnPinataSpriteSelected?.Invoke(settings);
    }

    public void HideAllPanels() => panels.ForEach(entry => entry.panel.Hide(Retractable.SlideSeconds));

    public void HideAllUIElements()
    {
        HideAllPanels();
        panelWithButtons.Hide(Retractable.SlideSeconds);
        buttonNext.Hide(Retractable.SlideSeconds);
    }

    // The card of the last choice stays lit, so that the child sees what the pinata holds.
    static void MarkChosen<T>(List<T> cards, Func<T, bool> chosen) where T : Component =>
        cards.ForEach(card => card.Node.Require<Image>().Sprite = chosen(card) ? ChosenCard : Card);

    [Quack]
    void Construct(PinataDictorManager narrator) => dictorManager = narrator;

    // Each open button then slides its own panel in, so that it is the only one shown.
    protected override void Start()
    {
        foreach (var entry in panels)
        {
            entry.buttonToOpen.SetElementToOpen(entry.panel);
            entry.buttonToOpen.OnClick += () =>
            {
                HideAllPanels();
                dictorManager.PlayChangePanel(entry.typeOfPanel);
            };
        }
        selectPinataFillingButtons.ForEach(button => button.OnPinataFillingSelected += FillingSelected);
        selectPinataButtons.ForEach(button => button.OnPinataSpriteSelected += PinataSelected);
    }
}
