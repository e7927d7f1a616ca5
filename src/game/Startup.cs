namespace Bunting.Game;

/// <summary>The one place that names the game's start-up hooks. Every host begins here, after starting the runtime.</summary>
public static class Startup
{
    /// <summary>Loads the start scene, from which the game fades to <paramref name="firstScene"/> or to its main menu.</summary>
    public static void Run(string? firstScene = null)
    {
        SceneCatalogue.Register();
        BeforeFirstScene();
        SceneDirector.LoadNow("InitScene");
        AfterFirstScene();
    }

    static void BeforeFirstScene()
    {
    }

    static void AfterFirstScene()
    {
    }
}
