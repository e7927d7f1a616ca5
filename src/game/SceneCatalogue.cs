namespace Bunting.Game;

/// <summary>Every scene that can be loaded, by name.</summary>
public static class SceneCatalogue
{
    public static void Register()
    {
        SceneDirector.Register("InitScene", _ => { });
        SceneDirector.Register("MainMenu", _ => { });
    }
}
