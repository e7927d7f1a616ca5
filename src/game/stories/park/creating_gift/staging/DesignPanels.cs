using Stories.Childrens.Field.CreatingGift.UI;
using static Stories.Childrens.Field.CreatingGift.PanelButton;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Builds the three panels of samples at the right, the strip of their buttons, and the tick below them.</summary>
static class DesignPanels
{
    const float SampleSize = 116;

    public static GiftBoxButtonsController AddDesignPanels(this Node canvas)
    {
        var strip = canvas.AddColumn(14, Anchor.Top, (276, -212), size: (116, 376));
        var sample = SampleTemplate();
        List<PanelButton> buttons =
        [
            Design(TypeOfButton.Package, ItemType.Box, "ui/panel_sky", "paper", "sky"),
            Design(TypeOfButton.Ribbon, ItemType.Color, "ui/panel_mint", "ribbon", "mint"),
            Design(TypeOfButton.Bow, ItemType.Bow, "ui/panel_pink", "bow", "pink"),
        ];
        return strip.Add(new GiftBoxButtonsController
        {
            buttonType = buttons,
            defaultButton = buttons[0],
            retractableUiElement = strip.Sliding(),
        });

        PanelButton Design(TypeOfButton type, ItemType part, Sprite frame, string icon, string color)
        {
            var panel = canvas.AddImage(frame, Anchor.Right, (-156, 84), (296, 536));
            var samples = panel.Add(new GiftBoxPanelController
            {
                itemType = part,
                giftBoxDesignCollection = GiftBoxDesigns.Collection,
                retractableUiElement = panel.Sliding(),
                prefab = sample,
                content = panel.AddGrid(2, (SampleSize, SampleSize), spacing: 2, at: (0, 3)).Node,
            });
            var button = strip.AddPictureButton("park/creating_gift/icons#" + icon, color, size: 116);
            button.Add(new TabLook { button = button, page = samples.retractableUiElement, openMark = AddRing(button, -8) });
            return button.Add(new PanelButton { ButtonType = type, Button = button, GiftBoxPanelController = samples });
        }
    }

    public static Button AddOkButton(this Node canvas)
    {
        var ok = canvas.AddRoundButton("tick", Anchor.BottomRight, (-156, 92), size: 150);
        ok.DisabledTint = Color.White.WithAlpha(0.5f);
        ok.Add(new ButtonClickSound());
        return ok;
    }

    static GiftBoxCapsule SampleTemplate()
    {
        var dish = Node.Template("Samples").AddImage("park/creating_gift/icons#dish");
        var picture = dish.AddFitted(null, margin: 12);
        var ring = AddRing(dish, -4).Scaled(0);
        ring.AddImage("ui/tick_badge", Anchor.TopRight, (-22, -22), (44, 44)).PassThrough();
        return dish.Add(new GiftBoxCapsule { button = dish.Clickable(), image = picture, selection = ring.Node });
    }

    static Image AddRing(Component round, float margin) => round.AddImage("ui/selection_ring").Stretched(margin).PassThrough();
}
