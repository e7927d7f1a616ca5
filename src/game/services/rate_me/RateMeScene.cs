namespace RateMePlugin;

/// <summary>The rating dialog's own scene: the park, dimmed behind the dialog.</summary>
public sealed class RateMeScene : GameScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Location.Park, new() { Sun = (5.75, 3.75) });
        RateMeCanvas.Build(stage.Canvas);
    }
}
