namespace RateMePlugin;

/// <summary>
/// The dialog's look, built for its own scene and as the template that is shown over any scene: a picture-book card with
/// five stars, of which the last two rate high, the written request, a Rate and a Close button.
/// </summary>
public static class RateMeCanvas
{
    // Above a scene's own panels, beneath the fade and the service messages, the please-wait panel among them.
    const int OverlayOrder = 2000;

    // Among the ordered views: above the banner and a panel already open, beneath one opened over the dialog.
    const int DialogOrder = 100;
    const int PositiveFrom = 3;
    const int StarCount = 5;
    const float StarSize = 104;
    const float StarSpacing = 18;

    /// <summary>Makes the template known by its path.</summary>
    public static void Define() => DataAssets.Define(RateMeModule.TemplatePath, Template);

    /// <summary>The dialog on a canvas, as a whole-screen panel that keeps presses off what lies beneath.</summary>
    public static PanelScript Build(SceneObject canvas)
    {
        var dialog = canvas.AddRect("RateMe").Stretched();
        var dimming = dialog.Node.Add(new Image { Color = Palette.Plum.WithAlpha(0) });
        dialog.Node.Add(new PointerShield());

        var card = dialog.AddImage("ui/panel", at: (0, -10), size: (760, 470));
        card.AddLabel("", 40, Anchor.Top, (0, -110), (540, 120)).Node.Add(new TextScript());

        var stars = card.AddRow(StarSpacing, at: (0, 10), size: (StarCount * StarSize + (StarCount - 1) * StarSpacing, StarSize));
        for (var i = 0; i < StarCount; i++)
        {
            var star = stars.AddButton("ui/star", size: (StarSize, StarSize));
            star.PressedScale = 0.85f;
            star.Node.Add(new StarScript { positive = i >= PositiveFrom, starImage = star.Image });
        }

        var rate = card.AddRoundButton("tick", Anchor.Bottom, (0, 92), size: 128);
        rate.DisabledTint = Color.White.WithAlpha(0.55f);
        rate.Node.Add(new RateButtonScript { btn = rate, animator = rate.Node.Add(new Beckoning { Enabled = false }) });
        card.AddRoundButton("close", Anchor.TopRight, (-22, -22), size: 96).Node.Add(new CloseButton());

        return dialog.Node.Add(new PanelScript { background = dimming, order = DialogOrder });
    }

    static Node Template()
    {
        var root = Node.Template("RateMeCanvas");
        root.Add(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = OverlayOrder });
        Build(root);
        return root;
    }
}
