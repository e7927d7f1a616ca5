/*
 * Builds a map's decoration interface in one call and hands back its three working parts. The
 * extension method on Stage makes a round button for each group in the decoration stock, then
 * gives the buttons and the sliding tray to a DecorationMediator, which answers the taps. The
 * stock is read once, so scenery must be placed before the call or its group gets no button.
 */
using Bunting.Game.Metagame.Buttons;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>The row of decoration buttons at the bottom left, and the panel that slides up beside it.</summary>
public static class DecorationChoiceTemplate
{
    const float ButtonSize = 116;
    const float ButtonPitch = 122;

    static readonly Vec2 FirstButton = (78, 82);
    static readonly Vec2 CardSize = (156, 168);
    static readonly Vec2 TraySize = (852, 208);
    static readonly Vec2 BadgePlace = (0, 14);

    /// <summary>
    /// Gives a button to every group that has been placed so far, side by side along the bottom from the left corner, the
    /// same on every map.
    /// </summary>
    public static DecorationChoice DecorationChoice(this Stage stage)
    {
        stage.Coins();
        var root = stage.Canvas.AddRect("Decorations").Stretched();
        var panel = AddPanel(root);
        // Buttons stand in the order in which groups were first placed, since DecorationPlacing
        // appends each new group. The third has index 2 and so lies at x = 78 + 2 * 122 = 322, y =
        // 82.
        List<DecorationButton> buttons = [.. stage.DecorationStock().decorationGroupEntities
            .Select((group, index) => new DecorationButton(
                group, AddGroupButton(root, group.DecorationGroup, FirstButton + new Vec2(index, 0) * ButtonPitch)))];
        var mediator = root.Add(new DecorationMediator
        {
            decorationButtons = buttons,
            consumablePanelController = panel,
            changeParticles = ParticleRecipes.Stars.Pooled(),
        });
        var pulsation = root.Add(new GroupButtonPulsation
        {
            buttons = buttons.ConvertAll(pair => pair.DecorCustomisationButton.Node),
            interval = 0.6f,
        });
        return new DecorationChoice(stage.Bind(mediator), panel, pulsation);
    }

    static DecorCustomisationButton AddGroupButton(UiRect root, DecorationGroup group, Vec2 at)
    {
        var button = root.AddRoundButton("blank_white", Anchor.BottomLeft, at, size: ButtonSize);
        button.Node.Name = $"Decorate {group}";
        button.AddFitted(DecorationCatalogue.FamilyOf(group).Icon(0), margin: 20);
        button.AddImage("ui/buttons/brush", Anchor.TopRight, (-16, -16), (46, 46)).PassThrough();
        button.Add(new ButtonClickSound());
        // Starts at scale zero; DecorationMediator.ShowDecorationButtons later calls Show on it.
        return button.Scaled(0).Add(new DecorCustomisationButton { button = button });
    }

    static ConsumablePanelController AddPanel(UiRect root)
    {
        var outside = root.AddBox("Outside", Color.Clear).Stretched().Add(new ClickObserver());
        // Half the tray's size plus a margin gives (-446, 116), so a tray placed by its middle
        // keeps 20 from the right edge and 12 from the bottom.
        var tray = root.AddImage("ui/tray", Anchor.BottomRight, (-TraySize.X / 2 - 20, TraySize.Y / 2 + 12), TraySize);
        var close = tray.AddRoundButton("close", Anchor.TopRight, (-38, 30), size: 88).Scaled(0);
        close.Add(new ButtonClickSound());
        return tray.Add(new ConsumablePanelController
        {
            decorationSelectButton = CardTemplate(),
            content = tray.AddRow(spacing: 6, at: (0, 3)).Node,
            clickObserver = outside,
            closeButton = close,
            panel = tray.Sliding(),
        });
    }

    /// <summary>
    /// The plain badge, the owned count and the price share the bottom of the card.
    /// DecorationSelectButton.UpdateInfo switches them by the look's state, and shows the badge
    /// only when the other two are off.
    /// </summary>
    static DecorationSelectButton CardTemplate()
    {
        var card = Node.Template("Looks").AddCard(size: CardSize);
        card.Picture.UiRect.SizeOffset = (-24, -36);
        card.Picture.UiRect.AnchoredPosition = (0, 7);
        var price = card.Frame.AddPriceTag();
        price.priceObject.Require<UiRect>().AnchoredPosition = BadgePlace + (6, 0);
        var owned = card.Frame.AddImage("ui/pill_green", Anchor.Bottom, BadgePlace, (150, 96)).PassThrough().Scaled(0.5);
        return card.Frame.Add(new DecorationSelectButton
        {
            image = card.Picture,
            mainImage = card.Frame.AddImage("ui/tick_badge", Anchor.Bottom, BadgePlace, (46, 46)).PassThrough(),
            countObj = owned.Node,
            countText = owned.AddLabel("", 56, at: (0, 6)).Outlined(),
            costObj = price.priceObject,
            costText = price.priceText,
        });
    }
}
