using Bunting.Game;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

public sealed class LeftSceneTests
{
    const int SceneChanges = 200;
    const double AllowedGrowth = 0.1;

    [Fact]
    public async Task AfterTwoHundredSceneChangesNoOldSceneIsAliveAndTheHeapHasNotGrown()
    {
        using var child = ChildProcess.Start(Wander, new RunOptions());
        await child.Finish();
    }

    static void Wander(RunOptions options)
    {
        using var run = new GameRun(options);
        var wanderer = new Wanderer(run);
        List<Scenes> scenes = [.. SceneCatalogue.Names.Select(Enum.Parse<Scenes>).Where(scene => scene != Scenes.InitScene)];

        // All that is loaded once and kept belongs in the first measure: every scene up to its end, and the whole cast,
        // of which one round meets only the birthday child's family.
        foreach (var figure in RigData.List("cast/"))
            RigData.Load(figure);
        scenes.ForEach(scene => wanderer.Visit(scene, Moment.AtTheEnd));
        var afterFirstRound = wanderer.HeapAtHome();

        Moment[] early = [Moment.OnArrival, Moment.MidPhrase, Moment.MidDrag, Moment.Paused, Moment.AnyTime];
        for (var (round, visits) = (0, scenes.Count); visits < SceneChanges; round++)
        {
            foreach (var (place, scene) in scenes.Index().OrderBy(_ => wanderer.Dice.Next()))
                wanderer.Visit(scene, early[(place + round) % early.Length]);
            visits += scenes.Count;
        }
        Assert.InRange(wanderer.HeapAtHome(), 0, afterFirstRound * (1 + AllowedGrowth));
    }
}
