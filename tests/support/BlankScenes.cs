using Bunting.Game;

namespace Bunting.Tests.Support;

/// <summary>The real start-up and scene loader over scenes that hold only their music, for tests of what spans scenes.</summary>
public static class BlankScenes
{
    /// <summary>Starts the game and waits until its first scene is in full view. Call it inside <see cref="Isolated.Run"/>.</summary>
    public static TestWorld Launch(Scenes first = Scenes.MainMenu, PlatformInfo? platform = null)
    {
        var world = new TestWorld(platform);
        Startup.Run(first.ToString());
        foreach (var name in Enum.GetNames<Scenes>())
            SceneDirector.Register(name, _ => new Node("Music").Add(new BgMusicScene()));
        world.Arrive(first);
        return world;
    }

    /// <summary>Waits out the five seconds before the advert manager exists, in which leaving a scene logs an error.</summary>
    public static TestWorld WithAdvertsStarted(this TestWorld world)
    {
        world.Run(5);
        return world;
    }

    public static void Travel(this TestWorld world, Scenes to)
    {
        SceneLoader.SwitchToScene(to);
        world.Arrive(to);
    }

    public static void Arrive(this TestWorld world, Scenes at)
    {
        world.RunUntil(() => SceneLoader.GetCurrentScene() == at && !SceneLoaderBase.IsLoadingLevel());
        world.Run(SceneLoaderBase.transition_duration + 0.1f);
    }
}
