using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Support;

/// <summary>The real game, opened at a scene and played by hand. For use inside <see cref="Isolated.Run"/>.</summary>
static class Visit
{
    const double PatienceSeconds = 300;

    /// <summary>The game, once the transition to the scene has ended and it has had some seconds to settle.</summary>
    public static GameRun Open(Scenes scene, out Playthrough play, double settleSeconds = 0, RunOptions? options = null)
    {
        var run = new GameRun(options ?? new(), scene.ToString());
        play = new Playthrough(run);
        play.Arrive();
        play.Hand.Wait(settleSeconds);
        return run;
    }

    public static void To(Scenes scene, double settleSeconds, Action<Playthrough> test)
    {
        using var run = Open(scene, out var play, settleSeconds);
        test(play);
    }

    /// <summary>Lets the scene's player play until the very frame in which a mission runs.</summary>
    public static T PlayTo<T>(this Playthrough play) where T : MissionBase
    {
        if (Eyes.Mission is not T)
            play.PlayFor(PatienceSeconds, until: () => Eyes.Mission is T);
        play.Hand.Release();
        return Assert.IsType<T>(Eyes.Mission);
    }

    public static InteractivePlace PlaceOf(InteractActionName action) =>
        Eyes.Find<InteractivePlace>(place => place.ActionName == action)!;
}
