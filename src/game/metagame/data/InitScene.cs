namespace Bunting.Game.Metagame.Data;

/// <summary>The scene in which the game starts: it loads the data, and is left at once.</summary>
sealed class InitScene : GameScene
{
    protected override void Build(Stage stage)
    {
        stage.Camera.Background = Palette.Cream;
        stage.Add(new DataInitializer());
        stage.Add(new CastPreloader());
    }
}
