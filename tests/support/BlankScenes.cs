using Bunting.Game;

namespace Bunting.Tests.Support;

/// <summary>The real start-up and scene loader over blank scenes. For use inside <see cref="Isolated.Run"/>.</summary>
public static class BlankScenes
{
    // Empty scenes, of which no rule of the game knows.
    public const string Home = "Home";
    public const string Garden = "Garden";
    public const string Attic = "Attic";

    /// <summary>The game in its start scene, before the first frame. Its own scenes hold nothing but their music.</summary>
    public static TestWorld Start(PlatformInfo? platform = null, string first = Home)
    {
        var world = new TestWorld(platform);
        Startup.Run(first);
        foreach (var name in new[] { Home, Garden, Attic })
            SceneDirector.Register(name, _ => { });
        foreach (var name in Enum.GetNames<Scenes>())
            SceneDirector.Register(name, _ => new Node("Music").Add(new BgMusicScene()));
        return world;
    }

    /// <summary>The game with its first scene in full view.</summary>
    public static TestWorld Launch(Scenes first = Scenes.MainMenu, PlatformInfo? platform = null) =>
        Start(platform, first.ToString()).Arrive(first);

    /// <summary>The game at rest in <see cref="Home"/>, with the advert manager in place.</summary>
    public static TestWorld AtHome(PlatformInfo? platform = null) => Start(platform).Arrive(Home).WithAdvertsStarted();

    /// <summary>Waits out the five seconds before the advert manager exists, in which leaving a scene logs an error.</summary>
    public static TestWorld WithAdvertsStarted(this TestWorld world)
    {
        world.Run(5);
        return world;
    }

    public static void Travel(this TestWorld world, Scenes to) => world.Travel(to.ToString());

    public static void Travel(this TestWorld world, string to)
    {
        SceneLoaderBase.SwitchToScene(to);
        world.Arrive(to);
    }

    public static TestWorld Arrive(this TestWorld world, Scenes at) => world.Arrive(at.ToString());

    /// <summary>Steps until the next transition has ended, which must be in that scene, and the screen has cleared.</summary>
    public static TestWorld Arrive(this TestWorld world, string at)
    {
        world.Step();
        world.RunUntil(() => SceneLoaderBase.IsLoadingLevel() || SceneLoaderBase.GetCurrentSceneName() == at);
        world.RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(at, SceneLoaderBase.GetCurrentSceneName());
        world.Run(SceneLoaderBase.transition_duration + 0.1f);
        return world;
    }
}
