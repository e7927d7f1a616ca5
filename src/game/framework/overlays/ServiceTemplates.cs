/*
 * Builds the node trees of the fade, the status line and the warning panel in code. Define has to
 * run before an agent asks for its template, because it registers each builder under the path that
 * the agent's class declares. The builders also fill the component fields that the overlay classes
 * work through, so a part added here needs its field set here too. Parts that appear on demand
 * start inactive, and the overlay classes switch them on.
 */
namespace QRV;

/// <summary>The looks of the service overlays, which their agents load by path.</summary>
public static class ServiceTemplates
{
    /// <summary>What lies between a modal panel and the scene.</summary>
    public static readonly Color Dimming = Palette.Plum.WithAlpha(0.6f);

    const float BoxWidth = 720;
    const float TextWidth = 600;

    static readonly Color Dusk = Color.Hex(0x33203a);

    public static void Define()
    {
        DataAssets.Define(ServiceFade.template_path, Fade);
        DataAssets.Define(ServiceMessage.template_path, Message);
        DataAssets.Define(WarningPanel.template_path, Warning);
    }

    static Node Fade()
    {
        var root = Cover(ServiceFade.template_path, Dusk);
        // Inactive until ServiceFade.ShowLoadingUI switches on the root's children. Each
        // activation makes LoadingBar start again from zero.
        var loading = root.AddRect("Loading").Inactive();
        loading.AddImage("ui/app_icon", at: (0, 60), size: (180, 180));
        var fill = loading.AddImage("ui/progress_frame", at: (0, -90)).AddImage("ui/progress_fill", at: (0, 2));
        loading.Node.Add(new LoadingBar { group = loading.Node.Add(new CanvasGroup()), fill = fill });
        // Starts fully clear and inactive; ServiceFade switches the node on when it fades to dark.
        // Require finds the image that Cover has put on the root.
        return root.Add(new ServiceFade
        {
            fade_group = root.Add(new CanvasGroup { Alpha = 0 }),
            background = root.Require<Image>(),
            default_color = Dusk,
        }).Inactive().Node;
    }

    static Node Message()
    {
        var root = Node.Template(ServiceMessage.template_path);
        var bottom = Anchor.Bottom.Point();
        // Anchors and pivot share the bottom point, which is also how ServiceMessage.SetPosition
        // moves the line later.
        root.Add(new UiRect { AnchorMin = bottom, AnchorMax = bottom, Pivot = bottom, SizeOffset = (900, 90) });
        return root.Add(new ServiceMessage { message = root.Add(new Label { FontSize = 28, BestFit = true }).Outlined() }).Node;
    }

    static Node Warning()
    {
        var root = Cover(WarningPanel.template_path, Dimming);
        // The height is 0 because FitContent lets the layout size the box by the parts that are
        // showing.
        var box = root.AddImage("ui/panel", size: (BoxWidth, 0));
        box.Node.Add(new LineLayout { Vertical = true, Spacing = 14, Padding = 56, FitContent = true });

        var title = box.AddLabel("", 46, size: (TextWidth, 60)).Tinted(Palette.Coral).Inactive();
        var picture = box.AddImage("ui/Nointernet", size: (200, 200)).Inactive();
        picture.PreserveAspect = true;
        var text = box.AddLabel("", 40, size: (TextWidth, 110)).Inactive();
        var (toggle, toggleText) = CheckBox(box);
        var ring = box.AddImage("ui/selection_ring", size: (96, 96)).Filled(0, FillMethod.Radial).Inactive();
        // The row is inactive as well as its buttons, so showing a button also means switching on
        // its parent, as WarningPanel.Wire does.
        var buttons = box.AddRow(110, size: (TextWidth, 140)).Inactive();

        return root.Add(new WarningPanel
        {
            animator = root.Add(new PopupAnimator { group = root.Add(new CanvasGroup()), box = box.Node }),
            panel = box.UiRect,
            tigle_text = title,
            warning_text = text,
            toggle = toggle,
            toggle_text = toggleText,
            image = picture,
            process_indicator = ring,
            accept_button = buttons.AddButton("ui/buttons/tick", size: (140, 140)).Inactive(),
            cancel_button = buttons.AddButton("ui/buttons/close", size: (140, 140)).Inactive(),
        }).Node;
    }

    /// <summary>
    /// The label takes 364 of the row's 460 units, which leaves 96 on the left for the tick. The
    /// toggle sits on the row, so hiding it hides the label too.
    /// </summary>
    static (Toggle Toggle, Label Text) CheckBox(Image box)
    {
        var row = box.AddBox("Toggle", Color.Clear, size: (460, 80));
        var tick = row.AddImage("ui/card", Anchor.Left, (40, 0), (76, 80)).AddImage("ui/tick_badge", at: (0, 3), size: (52, 52));
        var text = row.AddLabel("", 30, Anchor.Right, size: (364, 80)).Pivoted(Anchor.Right);
        text.Alignment = Anchor.Left;
        return (row.Node.Add(new Toggle { mark = tick.Node, PressedScale = 0.97f }).Inactive(), text);
    }

    /// <summary>
    /// Makes a full-screen root. Its image is both the colour over the scene and the surface that
    /// belongs to the root itself rather than to a child.
    /// </summary>
    static Node Cover(string name, Color color)
    {
        var root = Node.Template(name);
        root.Add(new Image { Color = color }).Stretched();
        root.Add(new PointerShield());
        return root;
    }
}
