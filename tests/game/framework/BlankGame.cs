namespace Bunting.Tests.Framework;

/// <summary>The real start-up, leading to empty scenes in place of the game's own. For use inside <see cref="Isolated"/>.</summary>
static class BlankGame
{
    public const string Home = "Home";
    public const string Garden = "Garden";
    public const string Attic = "Attic";

    /// <summary>The game in its start scene, before the first frame.</summary>
    public static TestWorld Launch(PlatformInfo? platform = null)
    {
        var world = new TestWorld(platform);
        Bunting.Game.Startup.Run(Home);
        foreach (var name in new[] { Home, Garden, Attic })
            SceneDirector.Register(name, _ => { });
        return world;
    }

    /// <summary>The game at rest in its first scene, with the advert manager, which starts late, in place.</summary>
    public static TestWorld AtHome(PlatformInfo? platform = null)
    {
        var world = Launch(platform);
        world.Arrive(Home);
        world.Run(5);
        return world;
    }

    /// <summary>Steps until a transition has ended in the scene and the screen has cleared.</summary>
    public static void Arrive(this TestWorld world, string scene)
    {
        world.Step();
        world.RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(scene, SceneLoaderBase.GetCurrentSceneName());
        world.Run(SceneLoaderBase.transition_duration + 0.1f);
    }

    public static void GoTo(this TestWorld world, string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        world.Arrive(scene);
    }
}
