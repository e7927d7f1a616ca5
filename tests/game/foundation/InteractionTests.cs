/*
 * Plays pointer input against draggable items and an idle timer. Drag presses and moves without
 * letting go, Release lifts the pointer and waits, and the item's callbacks write to the events
 * list that the assertions compare. Both helpers convert or reuse screen positions, so a camera
 * must exist before a drag begins.
 */
using VantoIC;

namespace Bunting.Tests.Game.Foundation;

public sealed class InteractionTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> events = [];

    public InteractionTests() => AddCamera();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_item_let_go_far_from_its_target_goes_home_and_one_brought_near_snaps_on()
    {
        var item = AddItem((-4, 0));
        Drag((-4, 0), (-2, 3));
        Assert.Equal(3, item.Node.Y, 0.01f);
        Release();
        Assert.Equal(new Vec2(-4, 0), item.Node.Position);
        Assert.Equal(["begin", "up", "home"], events);

        events.Clear();
        // The basket stands at (5, 0). Letting go at (3, 0) is 2 units away and snaps on, while
        // (-2, 3) was about 7.6 away and sent the item home.
        Drag((-4, 0), (3, 0));
        Release();
        Assert.Equal(new Vec2(5, 0), item.Node.Position);
        Assert.Equal(["begin", "on target"], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_that_vanishes_in_mid_drag_does_not_block_the_next(bool withItsScene)
    {
        var first = AddItem((-4, 0));
        Drag((-4, 0), (-4, 3));
        // The next scene needs its own camera, because Drag reads Camera.Main for the second item.
        SceneDirector.Register("Next", _ => AddCamera());
        if (withItsScene)
            SceneDirector.LoadNow("Next");
        else
            first.Node.SetActive(false);
        Release();

        var second = AddItem((-1, 0));
        Drag((-1, 0), (-1, -3));
        Assert.Equal(-3, second.Node.Y, 0.01f);
    }

    [Fact]
    public void Idleness_is_reported_again_and_again_but_not_while_held_or_paused()
    {
        var activity = new Node("Idle").Add(new TouchActivity { timeForNonActivity = 2 });
        activity.OnNonActivity += () => events.Add($"{Clock.Time:0}");
        world.Run(4.3f);
        Drag((0, 0), (1, 1));
        world.Run(4);
        Release();
        world.Run(1.5f);
        activity.DisableRegistryOnNonActivity = false;
        world.Run(9);

        // The press and its hold, from 4.3 to about 8.9, silence the timer. Two seconds after the
        // release comes the report at 11, and the last 9 seconds add none.
        Assert.Equal(["2", "4", "11"], events);
    }

    static void AddCamera() => new Node("Camera").Add(new Camera());

    DragNDrop2D AddItem(Vec2 at)
    {
        var node = new Node("Item") { Position = at };
        node.Add(new CircleCollider());
        var item = node.Add(new DragNDrop2D { target = new Node("Basket") { X = 5 } });
        item.OnBeginDragCustom += _ => events.Add("begin");
        item.OnPointerUpCustom += _ => events.Add("up");
        item.OnEndDragCustom += _ => events.Add("home");
        item.OnMovementToTargetComplete += _ => events.Add("on target");
        return item;
    }

    void Drag(Vec2 from, Vec2 to)
    {
        InputQueue.MouseDown(Camera.Main.WorldToScreen(from));
        world.Run(0.6f);
        InputQueue.MouseMove(Camera.Main.WorldToScreen(to));
        world.Step(2);
    }

    void Release()
    {
        InputQueue.MouseUp(Pointer.Position);
        // Long enough for the flight home or to the target to end, as callers read the final
        // position straight away.
        world.Run(0.7f);
    }
}
