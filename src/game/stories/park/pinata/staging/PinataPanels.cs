using Game.MainMenu;
using Game.Scripts.Game.Sounds;
using Stories.Childrens.Field.Pinata.UI;
using static Bunting.Game.Foundation.Staging.DesignCard;

namespace Stories.Childrens.Field.Pinata;

/// <summary>
/// Draws the choices: a bar at the left with a tab for the forms and one for the sweets, each of which opens its tray of
/// cards at the right; the Next button; and the bar of points, which ends in the chosen sweets.
/// </summary>
static class PinataPanels
{
    const float TabSize = 128;
    const float TabSpacing = 18;
    const float Rim = 22;

    static readonly Vec2 BarPlace = (112, -24);
    static readonly Vec2 BarSize = (172, 2 * TabSize + 3 * TabSpacing + 2 * Rim);
    static readonly Vec2 TrayPlace = (-186, 44);
    static readonly Vec2 Card = (146, 152);

    public static PinataChoices Build(
        Stage stage, PinataDictorManager narrator, List<PinataSettings> forms, List<PinataLooks.Filling> fillings)
    {
        var canvas = stage.Canvas;
        var bar = canvas.AddImage("ui/tray", Anchor.Left, BarPlace, BarSize);
        var column = bar.AddColumn(TabSpacing);
        var formTab = Tab(canvas, column, forms[1].PinataSprite, "sky", narrator.PlayChoosePinataForm);
        var fillingTab = Tab(canvas, column, fillings[0].Picture, "coral", narrator.PlayChoosePinataCandies);

        // The form may stay as it is; the sweets may not.
        formTab.needed = false;

        var next = canvas.AddNextButton();
        var panel = stage.Add(new DesignPanel
        {
            tabs = [formTab, fillingTab],
            strip = bar.Sliding(),
            ok = next,
            okPulse = next.Node.Add(new MainAnimation { startOnEnable = false }),
        });
        var card = DesignPanelTemplates.CardTemplate(Card, CardMark.Lit);
        card.Node.Add(new ButtonClickSound());
        foreach (var form in forms)
            panel.Add(PinataChoices.Forms, card).picture.Sprite = form.PinataSprite;
        foreach (var filling in fillings)
            panel.Add(PinataChoices.Fillings, card).picture.Sprite = filling.Picture;

        var progress = canvas.AddProgressBar(new PinataProgressBar { checkMark = null! }, goal: fillings[0].Picture);
        progress.checkMark = progress.Node.Find("Goal/Picture")!.Require<Image>();
        return stage.Add(new PinataChoices
        {
            panel = panel,
            forms = forms,
            fillings = [.. fillings.Select(filling => (filling.Picture, filling.Burst.Pooled(), filling.Shower.Pooled()))],
            progressBar = progress,
        });
    }

    static DesignTab Tab(SceneObject canvas, SceneObject column, Sprite picture, string colour, Action phrase) =>
        canvas.AddTabOpeningTray(column, picture, colour, TabSize, TrayPlace, Card, phrase);
}
