namespace RateMePlugin;

/// <summary>The rating dialog's own scene: the park, dimmed behind a picture-book card with five stars.</summary>
public sealed class RateMeScene : GameScene
{
    const int PositiveFrom = 3;
    const int StarCount = 5;
    const float StarSize = 104;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Location.Park, new() { Sun = (5.75, 3.75) });
        Dialog(stage.Canvas);
    }

    static void Dialog(SceneObject canvas)
    {
        var dialog = canvas.AddRect("RateMe").Stretched();
        var dimming = dialog.Node.Add(new Image { Color = Palette.Plum.WithAlpha(0) });
        dialog.Node.Add(new PointerShield());

        var card = dialog.AddImage("ui/panel", at: (0, -10), size: (760, 470));
        card.AddLabel("", 40, Anchor.Top, (0, -110), (540, 120)).Node.Add(new TextScript());

        var stars = card.AddRow(18, at: (0, 10), size: (5 * StarSize + 4 * 18, StarSize));
        for (var i = 0; i < StarCount; i++)
        {
            var star = stars.AddButton("ui/star", size: (StarSize, StarSize));
            star.PressedScale = 0.85f;
            star.Node.Add(new StarScript { positive = i >= PositiveFrom, starImage = star.Image });
        }

        var rate = card.AddRoundButton("tick", Anchor.Bottom, (0, 92), size: 128);
        rate.DisabledTint = Color.White.WithAlpha(0.55f);
        rate.Node.Add(new RateButtonScript { btn = rate });
        card.AddRoundButton("close", Anchor.TopRight, (-22, -22), size: 96).Node.Add(new CloseButton());

        dialog.Node.Add(new PanelScript { background = dimming });
    }
}
