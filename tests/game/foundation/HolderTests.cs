/*
 * Checks a tray of holders from which parts are dragged into the scene. A drag in a holder's
 * direction makes it ask the factory for a part, which then follows the finger until release. The
 * constructor builds a camera, a tray and a row, and fills it with five parts; Offer waits for the
 * holders to finish changing, as they hand out nothing before that. Factory records what was made,
 * and Slot replaces the picture's animations with plain waits.
 */
using Additions.Holders;

namespace Bunting.Tests.Game.Foundation;

public sealed class HolderTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Factory factory;
    readonly Tray tray;
    readonly HoldersController row;
    readonly Part template;

    public HolderTests()
    {
        new Node("Camera").Add(new Camera());
        var part = Node.Template("Part");
        part.Add(new HoldableObjectDragger());
        template = part.Add(new Part { image = part.Add(new SpriteRenderer { Sprite = "ui/star" }) });
        factory = new Node("Factory").Add(new Factory());
        tray = new Tray(Canvas.Create(), Anchor.Right);
        row = tray.Holders(factory, new Slot());
        Offer(5);
    }

    /// <summary>
    /// Read afresh on each use, in screen pixels as the input needs.
    /// </summary>
    Vec2 FirstSlot => row.HoldableObjects[0].Node.Require<UiRect>().ScreenBounds.Center;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Headings are in degrees. The sectors are not centred on their axes: 40 counts as Right and
    /// not Up, and -10 as Down and not Right.
    /// </summary>
    [Theory]
    [InlineData(DragableObjectHolder.Direction.Up, 80, true)]
    [InlineData(DragableObjectHolder.Direction.Up, 40, false)]
    [InlineData(DragableObjectHolder.Direction.Right, 40, true)]
    [InlineData(DragableObjectHolder.Direction.Right, -10, false)]
    [InlineData(DragableObjectHolder.Direction.Down, -10, true)]
    [InlineData(DragableObjectHolder.Direction.Left, 110, true)]
    [InlineData(DragableObjectHolder.Direction.Left, 250, false)]
    public void Only_a_drag_in_the_holders_sector_makes_a_part(DragableObjectHolder.Direction direction, float heading, bool made)
    {
        ((Slot)row.HoldableObjects[0]).dragDirection = direction;
        world.Drag(FirstSlot, FirstSlot + Vec2.FromAngle(heading) * 80);
        Assert.Equal(made ? 1 : 0, factory.Made.Count);
    }

    [Fact]
    public void A_part_follows_the_finger_until_the_drop_while_the_tray_holds_still()
    {
        // The screen point (640, 360) lies over world zero, so a part that follows the finger ends
        // there. The tray's scrolling is off while the drag lasts.
        world.Drag(FirstSlot, (640, 360), release: false);
        var part = Assert.Single(factory.Made);
        Assert.True(part.Node.Position == Vec2.Zero);
        Assert.False(tray.ScrollView.Vertical);

        InputQueue.MouseUp((640, 360));
        // Moves on after the release, which must no longer carry the part.
        InputQueue.MouseMove((100, 100));
        world.Step(3);
        Assert.True(part.Node.Position == Vec2.Zero);
        Assert.True(tray.ScrollView.Vertical);
    }

    [Fact]
    public void A_release_without_movement_leaves_neither_the_holder_nor_a_part_waiting()
    {
        world.Click(FirstSlot);
        // If the holder still waited for a drag after the click, this move would make a part.
        InputQueue.MouseMove((640, 360));
        world.Step(2);
        Assert.Empty(factory.Made);

        InputQueue.MouseDown((640, 360));
        world.Step();
        var part = factory.CreatePart(template, Vec2.Zero)!;
        part.StartDrag();
        // The part was started under a pressed finger that never moved, so the release alone must
        // end its drag.
        InputQueue.MouseUp((640, 360));
        world.Step();
        Assert.False(part.Dragger.IsDraggingNow);
    }

    [Fact]
    public void Switching_sizes_the_row_and_reuses_its_holders()
    {
        var first = row.HoldableObjects.ToList();
        Offer(3);
        Assert.Equal(first[..3], row.HoldableObjects);
        Assert.Equal(3, tray.Content.Children.Count);

        Offer(6);
        // Six holders are needed and five existed, so one is new: the two dropped by the row of
        // three come back into use.
        Assert.Single(row.HoldableObjects.Except(first));
        var steps = row.HoldableObjects.Zip(row.HoldableObjects.Skip(1), (a, b) => a.Node.LocalPosition - b.Node.LocalPosition);
        // Each holder stands 128 below the one before it.
        Assert.All(steps, step => Assert.True(step == (0, 128)));
    }

    [Fact]
    public void A_holder_hands_out_nothing_before_its_part_has_come_nor_while_it_changes_to_another()
    {
        var other = Node.Template("Other part");
        other.Add(new HoldableObjectDragger());
        var moon = other.Add(new Part { image = other.Add(new SpriteRenderer { Sprite = "ui/coin" }) });

        // Quick changes: the latest stands, and nothing is handed out until it has come.
        Switch([template]);
        world.Step();
        Switch([moon]);
        world.Step();
        DragOutOfTheFirst();
        // The first change has been overtaken, so neither the old part nor the new one is on offer
        // yet.
        Assert.Null(row.HoldableObjects[0].Template);
        world.Run(0.1f);
        DragOutOfTheFirst();
        Assert.Empty(factory.Made);

        world.Run(Slot.Seconds);
        DragOutOfTheFirst();
        // Only the last drag made a part, and its picture shows that it came from the second
        // template.
        Assert.Equal(["ui/coin"], factory.Made.Select(part => part.Image.Sprite!.Name));
    }

    [Fact]
    public void A_factory_refuses_only_when_it_heeds_its_switch()
    {
        factory.Close();
        // The closed switch has no effect until TrackCreatingPosibility is set; then CreatePart
        // returns null.
        Assert.NotNull(factory.CreatePart(template, Vec2.Zero));
        factory.TrackCreatingPosibility = true;
        Assert.Null(factory.CreatePart(template, Vec2.Zero));
    }

    void Offer(int count)
    {
        Switch([.. Enumerable.Repeat(template, count)]);
        // Covers the old picture going and the new one coming, 0.5 s each, with 0.1 s to spare.
        world.Run(2 * Slot.Seconds + 0.1f);
    }

    // As in a frame, where the holders' waits resume.
    void Switch(IReadOnlyList<HoldableObject> parts)
    {
        using (Continuations.Enter())
            row.SwitchType(parts);
    }

    /// <summary>
    /// Uses a direction and heading that make a part from a ready holder, so an empty result comes
    /// from the holder's state and not from the drag.
    /// </summary>
    void DragOutOfTheFirst()
    {
        ((Slot)row.HoldableObjects[0]).dragDirection = DragableObjectHolder.Direction.Right;
        world.Drag(FirstSlot, FirstSlot + Vec2.FromAngle(40) * 80);
    }

    internal sealed class Part : HoldableObject
    {
        public override void Push() => HoldableObjectsPool.Instance.Push(this);
    }

    internal sealed class Factory : ObjectFabrick
    {
        public List<HoldableObject> Made { get; } = [];

        public void Close() => CanCreateObject = false;

        /// <summary>
        /// Records the part, so Made holds them in the order of creation.
        /// </summary>
        protected override void Initialize<T>(T part) => Made.Add(part);
    }

    internal sealed class Slot : DragableObjectHolder
    {
        /// <summary>The time its picture takes to go, or to come.</summary>
        public const float Seconds = 0.5f;

        /// <summary>
        /// Takes the time of a real change without moving anything, so tests can act in the middle
        /// of it.
        /// </summary>
        public override async Task HidePart(Action? callback = null) => await Clock.Delay((int)(Seconds * 1000));

        public override async Task ShowPart(Action? callback = null) => await Clock.Delay((int)(Seconds * 1000));

        public override void Initialize() { }

        /// <summary>
        /// The part starts at the holder's position and is dragged at once. The factory must not
        /// refuse here, as the result is used without a null check.
        /// </summary>
        protected override void CreateNewPart(HoldableObject template) => Fabrick.CreatePart(template, Node.Position)!.StartDrag();
    }
}
