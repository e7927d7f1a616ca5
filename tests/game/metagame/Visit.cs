using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Metagame;

/// <summary>The real game, opened at a scene and played by hand. For use inside <see cref="Isolated.Run"/>.</summary>
static class Visit
{
    public static void To(Scenes scene, double settleSeconds, Action<Playthrough> test)
    {
        using var run = new GameRun(new(), scene.ToString());
        var play = new Playthrough(run);
        play.Arrive();
        play.Hand.Wait(settleSeconds);
        test(play);
    }

    public static InteractivePlace PlaceOf(InteractActionName action) =>
        Eyes.Find<InteractivePlace>(place => place.ActionName == action)!;
}
