/*
 * Covers two building blocks: a mission chain that repeats a stretch of its steps, and a pool that
 * lends out copies of a template. Steps record their index when begun, and Done ends them by hand.
 * Leaves return themselves through the LeafPool instance, which the pool tests fill, drain and
 * carry over a scene change.
 */
using Pool;

namespace Bunting.Tests.Game.Foundation;

public sealed class MissionAndPoolTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_loop_repeats_its_stretch_and_a_second_end_skips_nothing()
    {
        List<int> order = [];
        var steps = Enumerable.Range(0, 5)
            .Select(index => new Node($"{index}").Add(new Step { begun = () => order.Add(index) })).ToList();
        var controller = new MissionControllerLooped
        {
            sequence = [.. steps],
            loopsCount = 2,
            loopEnterIndex = 3,
            loopExitIndex = 1,
        };
        new Node("chain").Add(controller);
        world.Step();

        while (controller.Current is Step step && step != steps[^1])
        {
            step.Done();
            // The second end comes when the chain has already moved on. If it advanced the chain
            // again, an index would be missing from the order.
            step.Done();
        }

        // Two loops mean two extra passes: after step 3 the chain goes back to step 1 twice, then
        // runs on to 4.
        Assert.Equal([0, 1, 2, 3, 1, 2, 3, 1, 2, 3, 4], order);
    }

    [Fact]
    public void Preloaded_copies_are_hidden_and_a_double_push_does_not_share_one()
    {
        var template = Node.Template("leaf").Add(new Leaf());
        LeafPool.Instance.Preload(template, 1);
        Assert.Empty(SceneDirector.FindAll<Leaf>());

        var leaf = LeafPool.Instance.Pop(template);
        leaf.Push();
        // Were the leaf stored twice, the two pops below would both return it.
        leaf.Push();

        Assert.Same(leaf, LeafPool.Instance.Pop(template));
        Assert.NotSame(leaf, LeafPool.Instance.Pop(template));
    }

    [Fact]
    public void A_pool_ends_with_its_scene_and_the_next_scene_gets_a_working_one()
    {
        var template = Node.Template("leaf").Add(new Leaf());
        // Leaves a returned copy in the pool, so the next pop would meet a leaf of the departed
        // scene if the pool outlived it.
        LeafPool.Instance.Pop(template).Push();
        SceneDirector.Register("Next", _ => { });

        SceneDirector.LoadNow("Next");

        Assert.True(LeafPool.Instance.Pop(template).IsActiveAndEnabled);
    }

    sealed class Step : MissionBase
    {
        public required Action begun;

        public void Done() => End();

        protected override void Mission() => begun();
    }

    sealed class Leaf : ComponentPoolObject
    {
        public override void Push() => LeafPool.Instance.Push(this);
    }

    sealed class LeafPool : TransformPool<Leaf, LeafPool>;
}
