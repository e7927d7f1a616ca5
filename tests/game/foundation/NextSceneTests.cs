/*
 * Leaves one scene in the middle of a drag and repeats the same actions in the next. Each scene
 * gets a Room with a camera, an item, a tray and a part factory, and both rooms share one
 * TestWorld and the static pool and finger helper. The pointer goes up only after the load, so the
 * new scene receives the end of a press it never saw begin.
 */
using Additions.Holders;
using Orvane.Helper;
using QRV_Tutorials;
using VantoIC;

namespace Bunting.Tests.Game.Foundation;

/// <summary>A scene left with a finger down, a hint showing and parts out of their pool must leave nothing in the way.</summary>
public sealed class NextSceneTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dragging_pools_and_hints_work_in_the_scene_after_one_left_in_mid_drag(bool holdingAPart)
    {
        var left = new Room(world);
        left.Offer();
        FingerHelper.Show(new Vec2(2, 2), delay: 1);
        // The two cases hold different things: a part pulled from the tray, which the factory has
        // to make first, or the loose item.
        if (holdingAPart)
            world.Drag(left.FirstSlot, (640, 360), release: false);
        else
            world.Drag(left.ItemOnScreen, left.ItemOnScreen + (0, -100), release: false);
        world.Run(0.6f);
        Assert.True(holdingAPart ? left.factory.Made.Single().Dragger.IsDraggingNow : left.item.IsDragged);

        Room? next = null;
        SceneDirector.Register("Next", _ => next = new Room(world));
        SceneDirector.LoadNow("Next");
        InputQueue.MouseUp(Pointer.Position);
        // Longer than the hint's delay of 1 second, so a hint that survived the load would have
        // appeared by now.
        world.Run(2);
        Assert.Empty(SceneDirector.FindAll<Finger>());
        // The load callback assigned next while LoadNow ran, so it is not null here.
        next!.Offer();

        world.Drag(next.ItemOnScreen, next.ItemOnScreen + (0, -100), release: false);
        world.Run(0.6f);
        // The item must sit exactly under the pointer, which shows the new drag is not held back
        // by the old one.
        Assert.Equal(next.item.Node.Position, Pointer.WorldPosition);
        InputQueue.MouseUp(Pointer.Position);
        world.Run(1);

        world.Drag(next.FirstSlot, (640, 360), release: false);
        var part = Assert.Single(next.factory.Made);
        // The screen point (640, 360) corresponds to the world origin, where the held part has to
        // be.
        Assert.True(part.IsActiveAndEnabled && part.Node.Position == Vec2.Zero);
        InputQueue.MouseUp((640, 360));
        world.Step(2);
        part.Push();
        // Getting the same part back shows that the pool accepts and lends parts made in this
        // scene.
        Assert.Same(part, HoldableObjectsPool.Instance.Pop(next.template));

        FingerHelper.Show(new Vec2(3, 3));
        world.Step();
        Assert.Equal(new Vec2(3, 3), Assert.Single(SceneDirector.FindAll<Finger>()).Node.Position);
    }

    /// <summary>A camera, an item to drag about and a tray of parts to drag out.</summary>
    sealed class Room
    {
        public readonly DragNDrop2D item;
        public readonly HolderTests.Factory factory;
        public readonly HolderTests.Part template;
        readonly HoldersController row;
        readonly TestWorld world;

        public Room(TestWorld world)
        {
            this.world = world;
            new Node("Camera").Add(new Camera());
            var node = new Node("Item") { Position = (-4, 0) };
            node.Add(new CircleCollider());
            item = node.Add(new DragNDrop2D { target = new Node("Basket") { X = 5 } });
            var part = Node.Template("Part");
            part.Add(new HoldableObjectDragger());
            template = part.Add(new HolderTests.Part { image = part.Add(new SpriteRenderer { Sprite = "ui/star" }) });
            factory = new Node("Factory").Add(new HolderTests.Factory());
            row = new Tray(Canvas.Create(), Anchor.Right).Holders(factory, new HolderTests.Slot());
        }

        /// <summary>
        /// Computed at each read, so it gives where the item is now and not where it began.
        /// </summary>
        public Vec2 ItemOnScreen => Camera.Main.WorldToScreen(item.Node.Position);

        /// <summary>
        /// Read after Offer in both uses, when the row has been given its parts.
        /// </summary>
        public Vec2 FirstSlot => row.HoldableObjects[0].Node.Require<UiRect>().ScreenBounds.Center;

        /// <summary>
        /// Fills the tray as a frame would, where the holders' waits resume, and lets the parts come: a holder hands out
        /// nothing until it shows its part.
        /// </summary>
        public void Offer()
        {
            using (Continuations.Enter())
                row.SwitchType([template, template]);
            // The extra 0.1 second carries the run past the second interval instead of stopping on
            // its edge.
            world.Run(2 * HolderTests.Slot.Seconds + 0.1f);
        }
    }
}
