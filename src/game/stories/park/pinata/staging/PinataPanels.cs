using Additions.UI.Buttons;
using Game.MainMenu;
using Stories.Childrens.Field.Pinata.UI;

namespace Stories.Childrens.Field.Pinata;

/// <summary>
/// Draws the choices: a bar at the left with a button for the forms and one for the sweets, each of which opens its panel
/// of cards at the right; the Next button; and the bar of points, which ends in the chosen sweets.
/// </summary>
static class PinataPanels
{
    const float OpenButtonSize = 128;
    const float Spacing = 8;
    const float Rim = 22;

    static readonly Vec2 BarPlace = (112, -24);
    static readonly Vec2 BarSize = (172, 2 * OpenButtonSize + 3 * 18 + 2 * Rim);
    static readonly Vec2 PanelPlace = (-186, 44);
    static readonly Vec2 Card = (146, 152);

    public static UIController Build(Stage stage, List<PinataSettings> forms, List<PinataLooks.Filling> fillings)
    {
        var canvas = stage.Canvas;
        var bar = canvas.AddImage("ui/tray", Anchor.Left, BarPlace, BarSize);
        var column = bar.AddColumn(18);
        var openForms = OpenButton(column, forms[1].PinataSprite, "sky");
        var openFillings = OpenButton(column, fillings[0].Picture, "coral");

        var formPanel = Panel(canvas);
        var fillingPanel = Panel(canvas);
        List<SelectPinataButton> formButtons = [.. forms.Select(form =>
        {
            var card = CardOn(formPanel, form.PinataSprite);
            return card.Frame.Node.Add(new SelectPinataButton { pinataSelectedImage = card.Picture, pinataSettings = form });
        })];
        List<SelectPinataFillingButton> fillingButtons = [.. fillings.Select(filling =>
        {
            var card = CardOn(fillingPanel, filling.Picture);
            return card.Frame.Node.Add(new SelectPinataFillingButton
            {
                pinataSelectedImage = card.Picture,
                pinataFillingParticles = filling.Burst.Pooled(),
            });
        })];

        var next = canvas.AddNextButton();
        next.Add(new MainAnimation { startOnEnable = false });
        var progress = canvas.AddProgressBar(new PinataProgressBar { checkMark = null! }, goal: fillings[0].Picture);
        progress.checkMark = progress.Node.Find("Goal/Picture")!.Require<Image>();

        return new UIController
        {
            panels =
            [
                Opening(PanelToOpen.TypeOfPanel.Form, formPanel, openForms),
                Opening(PanelToOpen.TypeOfPanel.Candies, fillingPanel, openFillings),
            ],
            selectPinataFillingButtons = fillingButtons,
            selectPinataButtons = formButtons,
            progressBar = progress,
            selectPinataFillPanel = fillingPanel.Node.Require<RetractableUiElement>(),
            panelWithButtons = bar.Sliding(),
            buttonNext = next,
            openPinatasButton = openForms.Node.Require<Button>(),
            openPinataFillingButton = openFillings.Node.Require<Button>(),
        };
    }

    static PanelToOpen Opening(PanelToOpen.TypeOfPanel type, Image panel, OpenRetractableElement button) =>
        new() { typeOfPanel = type, panel = panel.Sliding(), buttonToOpen = button };

    /// <summary>A round button with a picture, which keeps its size when its panel opens.</summary>
    static OpenRetractableElement OpenButton(SceneObject parent, Sprite picture, string colour)
    {
        var button = parent.AddPictureButton(picture, colour, size: OpenButtonSize);
        button.Add(new ButtonClickSound());
        return button.Add(new OpenRetractableElement { smallRectSize = (OpenButtonSize, OpenButtonSize) });
    }

    /// <summary>A tray of two by two cards at the right, out of sight until its button is pressed.</summary>
    static Image Panel(SceneObject canvas)
    {
        var size = new Vec2(2, 2) * (Card + Vec2.One * Spacing) + Vec2.One * (2 * Rim - Spacing);
        var tray = canvas.AddImage("ui/tray", Anchor.Right, PanelPlace, size);
        tray.AddGrid(2, Card, Spacing, at: (0, 2));
        return tray;
    }

    static Card CardOn(Image panel, Sprite picture)
    {
        var card = panel.Node.GetInChildren<GridLayout>()!.AddCard(picture, Card);
        card.Frame.Clickable();
        card.Frame.Add(new ButtonClickSound());
        return card;
    }
}
