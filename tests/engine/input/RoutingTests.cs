/*
 * Checks how a mouse press finds its target and which callbacks the target gets. The tests build
 * nodes in a fresh TestWorld, feed it clicks or queued mouse input, and then read the picker's
 * answer or a shared list of words that Ear components and button callbacks append to. Because one
 * list takes the words of both the pointer and the mouse route, an assertion also fixes their
 * order relative to each other.
 */
namespace Bunting.Tests.Engine.Input;

public sealed class RoutingTests : IDisposable
{
    static readonly Vec2 middle = (640, 360);

    readonly TestWorld world = new();
    readonly List<string> heard = [];

    /// <summary>
    /// Field initialisers run before this body, so the camera joins a world that already exists.
    /// xUnit builds a new instance for each test case.
    /// </summary>
    public RoutingTests() => new Node("Camera").Add(new Camera());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_collider_hears_both_routes_and_its_release_wherever_that_happens()
    {
        Thing("ball", order: 0).Add(new Ear(heard));

        world.Click(middle);
        Assert.Equal(["enter", "down", "mouse enter", "mouse down", "up", "click", "mouse up"], heard);

        heard.Clear();
        world.Drag(middle, (1200, 360));
        // The pointer still rests on the ball after the click, so no enter comes first. Released
        // away from the ball, the press ends in up without click. Distinct folds repeated drags,
        // whose number is not checked.
        Assert.Equal(["down", "mouse down", "mouse drag", "exit", "mouse exit", "up", "mouse up"], heard.Distinct());
    }

    [Fact]
    public void Only_the_topmost_thing_that_listens_is_hit()
    {
        var front = Thing("front", order: 2);
        var back = Thing("back", order: 1);
        Thing("deaf", order: 3);
        front.Add(new Ear(heard));
        back.Add(new Ear(heard));
        Assert.Same(front, Picker.At(middle));

        // Zero width leaves nothing to hit, so the pick falls through to order 1.
        front.LocalScale = (0, 1);
        Assert.Same(back, Picker.At(middle));

        // Fully transparent, yet it takes the click from both sprites.
        var panel = Canvas.Create().AddBox("Panel", Color.Clear);
        world.Click(middle);
        Assert.Empty(heard);

        back.Require<SpriteRenderer>().SortingLayer = SortingLayer.PostProcessing;
        Assert.Same(back, Picker.At(middle));

        var fade = Canvas.CreateOverlay("Overlay", order: -500).AddBox("Fade", Color.Clear);
        Assert.Same(fade.Node, Picker.At(middle));

        // Once the overlay lets the pointer through, the panel beats the back thing, although both
        // now have 1 in the same layer.
        fade.Node.Add(new CanvasGroup { BlocksPointer = false });
        panel.SortedAt(1, SortingLayer.PostProcessing);
        Assert.Same(panel.Node, Picker.At(middle));
    }

    [Theory]
    [InlineData(60, true, "left")]
    [InlineData(106, true, "right")]
    [InlineData(95, true, "left")]
    [InlineData(210, true, "right")]
    [InlineData(230, true, null)]
    [InlineData(60, false, null)]
    public void Padding_widens_a_button_but_never_over_its_neighbour(float x, bool interactable, string? expected)
    {
        var canvas = Canvas.Create();
        canvas.Node.Add(new CanvasGroup { Interactable = interactable });
        // Centred on 50 and 150 and 100 wide, the buttons cover 0 to 100 and 100 to 200. So 106
        // belongs to the right one though it is close to the left, 210 is caught by padding, and
        // 230 lies beyond it.
        canvas.AddButton("ui/white", Anchor.Left, (50, 0), () => heard.Add("left"), (100, 100));
        canvas.AddButton("ui/white", Anchor.Left, (150, 0), () => heard.Add("right"), (100, 100));

        world.Click((x, 360));

        // Throws if both buttons heard the click.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void A_thing_destroyed_under_a_held_finger_is_let_go_and_can_be_collected()
    {
        var pressed = PressAndDestroy();
        // The destroyed node must be let go within this step, or the weak reference below stays
        // alive.
        world.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(pressed.IsAlive);

        InputQueue.MouseUp(middle);
        world.Step();
        Assert.Equal(["enter", "down", "mouse enter", "mouse down"], heard);
    }

    // Apart, so that no local of the test keeps the thing alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference PressAndDestroy()
    {
        var thing = Thing("ball", order: 0);
        thing.Add(new Ear(heard));
        InputQueue.MouseDown(middle);
        world.Step();
        thing.DestroyNow();
        return new WeakReference(thing);
    }

    static Node Thing(string name, int order)
    {
        var node = new Node(name);
        node.Add(new SpriteRenderer { Sprite = "ui/coin", SortingOrder = order });
        node.Add(new CircleCollider { Radius = 1 });
        return node;
    }

    /// <summary>
    /// Without this component a Thing is passed over by the picker, as the deaf one shows.
    /// </summary>
    sealed class Ear(List<string> heard) : Component,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
        IMouseDownHandler, IMouseDragHandler, IMouseUpHandler, IMouseEnterHandler, IMouseExitHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
        public void OnMouseDown() => heard.Add("mouse down");
        public void OnMouseDrag() => heard.Add("mouse drag");
        public void OnMouseUp() => heard.Add("mouse up");
        public void OnMouseEnter() => heard.Add("mouse enter");
        public void OnMouseExit() => heard.Add("mouse exit");
    }
}
