namespace Bunting.Game.Foundation.Staging;

/// <summary>A scene of the game: one class that places its objects on a <see cref="Stage"/> and wires them.</summary>
public abstract class GameScene
{
    public void Load(Scene scene)
    {
        var stage = new Stage(scene);
        Build(stage);
        stage.ListInjections();
    }

    /// <summary>Nothing wakes until this has returned, so things may be made in any order and wired afterwards.</summary>
    protected abstract void Build(Stage stage);
}
