/*
 * Walks a runner through an endless level and watches which patterns the spawner lays ahead. The
 * constructor builds a one-pattern template with an entry trigger and an end marker 4 units on,
 * then records each spawn report. RunTo moves the runner and steps the world, so trigger contacts
 * drive the spawning.
 */
using LevelGenerator;

namespace Bunting.Tests.Game.Foundation;

public sealed class LevelSpawnerTests : IDisposable
{
    const float PatternLength = 4;

    readonly TestWorld world = new();
    readonly Node runner = new("Runner") { X = -1 };
    readonly LevelSpawner spawner;
    readonly List<(int Index, float X)> reported = [];

    public LevelSpawnerTests()
    {
        runner.Add(new CircleCollider { Radius = 0.2f });
        runner.Add(new Body { Kind = BodyKind.Kinematic });
        var template = Node.Template("Pattern");
        template.Add(new BoxCollider { IsTrigger = true, Size = (1, 1), Offset = (0.5, 0) });
        var pattern = template.Add(new PatternLevelBase { endPattern = template.AddChild("End", (PatternLength, 0)) });
        spawner = new Node("Spawner").Add(new LevelSpawner { target = runner, patterns = [pattern] });
        spawner.OnPatternIndexSpawn += (index, node) => reported.Add((index, node.X));
    }

    public void Dispose()
    {
        spawner.Enabled = false;
        world.Dispose();
    }

    [Fact]
    public void Each_entry_adds_a_pattern_and_reports_the_one_before_until_the_finish_is_placed()
    {
        var finish = new Node("Finish");
        // Hidden beforehand, so that being active at the end proves the spawner placed it.
        finish.SetActive(false);
        (spawner.setFinishPattern, spawner.finishNumber, spawner.finishPattern) = (true, 4, finish);
        RunTo(20);

        // After the first report, the index is one ahead of the pattern named: index 2 comes with
        // X 4. Four patterns of length 4 put the finish at 16.
        Assert.Equal([(0, 0), (1, 0), (2, 4), (3, 8)], reported);
        Assert.Equal((true, 16), (finish.IsActive, finish.X));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(3, false)]
    public void The_level_never_runs_out_unless_the_scene_insists_on_too_few_copies(int? copies, bool staysAhead)
    {
        spawner.instantiationNumber = copies;
        RunTo(100);
        Assert.Equal(staysAhead, spawner.CurrentPattern!.Node.X > runner.X + PatternLength);
    }

    void RunTo(float x)
    {
        // Steps of 0.2 are well below the trigger's width of 1, so the runner cannot jump over an
        // entry.
        for (; runner.X < x; runner.X += 0.2f)
            world.Step();
    }
}
