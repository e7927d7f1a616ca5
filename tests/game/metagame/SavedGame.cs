using Bunting.Game;
using Wirejet.Core.Context;

namespace Bunting.Tests.Game.Metagame;

/// <summary>The real game over a data folder that outlives it, so that a second launch is a restart.</summary>
static class SavedGame
{
    public static DataContainer Data => Service<DataContainer>();

    public static T Service<T>() => ContextBase.Find<T>();

    public static T Find<T>() where T : class => SceneDirector.FindAny<T>()!;

    /// <summary>Returns as the scene wakes. Call it inside <see cref="Isolated.Run"/>.</summary>
    public static TestWorld Launch(string folder, Scenes scene = Scenes.MainMenu, Action? before = null)
    {
        var world = new TestWorld(Platforms.Create(folder, seed: 1, phone: false));
        before?.Invoke();
        Startup.Run(scene.ToString());
        world.RunUntil(() => SceneLoader.GetCurrentScene() == scene);
        return world;
    }

    /// <summary>Replaces the current scene with one that holds only what a test needs.</summary>
    public static T Show<T>(Func<Stage, T> build, Scenes name = Scenes.Main)
    {
        var scene = new SceneOf<T>(build);
        SceneDirector.Register(name.ToString(), scene.Load);
        SceneDirector.LoadNow(name.ToString());
        return scene.Built;
    }

    sealed class SceneOf<T>(Func<Stage, T> build) : GameScene
    {
        public T Built { get; private set; } = default!;

        protected override void Build(Stage stage) => Built = build(stage);
    }
}
