/*
 * Checks that a frame is drawn again only when something on the screen has changed, and that what
 * is then shown equals a frame drawn from nothing. Changes maps a name to a function that builds a
 * still screen and returns the action that alters it; two theories run over its names. Each
 * builds, steps until nothing more is drawn, applies the change, steps and compares. The renderer
 * must be the same throughout, since it remembers what it drew last.
 */
namespace Bunting.Tests.Engine.Rendering;

public sealed class StillFrameTests : DrawingTestBase
{
    const string Puppet = """
        bone hand root 72 0
        slot square hand square
        animation Lift 1 loop
          hand.y linear 0 72
        """;

    /// <summary>Each builds a still screen with one thing on it, and answers how to change that thing.</summary>
    static readonly Dictionary<string, Func<StillFrameTests, Action>> Changes = new()
    {
        ["a position"] = test => Move(Square(Red).Node),
        ["one appearing"] = test =>
        {
            // Hidden before the screen settles, so the change is its first appearance.
            var square = Square(Red).Node;
            square.SetActive(false);
            return () => square.SetActive(true);
        },
        ["one moving across another"] = test =>
        {
            // Red starts three quarters of a unit to the left and ends exactly over blue, so both
            // the place it leaves and the one it covers must be redrawn.
            var (red, _) = (Square(Red, order: 1).Node, Square(Blue));
            red.X = -0.75f;
            return () => red.X += 0.75f;
        },
        ["a parent's scale"] = test =>
        {
            var parent = new Node("Parent");
            Square(Red, parent: parent);
            return () => parent.LocalScale = (2, 2);
        },
        ["a turn"] = test =>
        {
            var square = Square(Red).Node;
            return () => square.Angle = 30;
        },
        ["a picture"] = test =>
        {
            var square = Square(Red);
            return () => square.Sprite = "halves";
        },
        ["a colour"] = test =>
        {
            var square = Square(Red);
            return () => square.Color = Blue;
        },
        ["the order"] = test =>
        {
            var (red, _) = (Square(Red, order: 1), Square(Blue));
            return () => red.SortingOrder = -1;
        },
        ["an object hidden"] = test =>
        {
            var square = Square(Red).Node;
            return () => square.SetActive(false);
        },
        ["a tween"] = test =>
        {
            var square = Square(Red).Node;
            // This only starts the move, which goes on over the steps that follow, so later frames
            // change as well.
            return () => square.TweenMove((2, 0), 1);
        },
        ["an animation"] = test =>
        {
            var rig = new Node("Puppet").Add(new Rig { Data = RigData.Parse("puppet", Puppet) });
            return () => rig.Play("Lift", loop: true);
        },
        ["particles"] = test =>
        {
            var effect = new ParticleEffect { Burst = 3, Speed = 2, Size = 0.5f, Lifetime = 5, Colors = [Green] };
            var emitter = new Node("Puff").Add(new ParticleEmitter { Effect = effect });
            return emitter.Play;
        },
        ["a line"] = test =>
        {
            var line = new Node("Line").Add(new LineRenderer { Points = [(-2, 0), (2, 0)], Width = 0.5f });
            // A point is replaced within the list and the Points property is not set, so the
            // change has to be noticed from the contents.
            return () => line.Points[1] = (2, 2);
        },
        ["a text"] = test =>
        {
            var label = Canvas.Create().AddLabel("12", fontSize: 120);
            return () => label.Text = "21";
        },
        ["a group's alpha"] = test =>
        {
            var canvas = Canvas.Create();
            var group = canvas.Node.Add(new CanvasGroup());
            canvas.AddImage("square", size: (300, 300));
            return () => group.Alpha = 0.5f;
        },
        ["a mask"] = test =>
        {
            var cup = new Node("Cup").Add(new SortingGroup()).Node;
            var mask = cup.AddChild("Mask", (0.5, 0)).Add(new SpriteMask { Sprite = "square", BackOrder = 0, FrontOrder = 5 });
            Square(Red, order: 5, cup).Masking = Masking.Inside;
            // Only the mask moves. The red square stays as it is, yet the part of it that shows is
            // different.
            return Move(mask.Node);
        },
        ["a rubbing"] = test =>
        {
            Square(Blue).Node.LocalScale = (0.8, 0.8);
            var cover = new Node("Cover").Add(new RubMask { Sprite = "square", Color = Red, MaskWidth = 200, MaskHeight = 100 });
            // One rub is made before the screen settles, so the change adds to a mask already in
            // use.
            cover.Rub((200, 100), (200, 100));
            return () => cover.Rub((40, 20), (60, 60));
        },
        ["the camera's place"] = test =>
        {
            Square(Red);
            return Move(test.camera.Node);
        },
        ["the camera's zoom"] = test =>
        {
            Square(Red);
            return () => test.camera.Size = 2;
        },
        ["the camera's background"] = test => () => test.camera.Background = Green,
    };

    /// <summary>The changes that reach all over the screen, or whose reach the notes do not tell.</summary>
    static readonly HashSet<string> Everywhere = ["the camera's background"];

    /// <summary>
    /// The names are passed and not the functions, so a case is known by its name, and a new entry
    /// in Changes is run by both theories.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_still_screen_is_not_drawn_again_until_something_on_it_changes(string kind)
    {
        // Builds the screen at once but changes nothing yet; the action returned is kept until the
        // screen has settled.
        var change = Changes[kind](this);
        using var renderer = new FrameRenderer();
        Settle(renderer);

        change();
        world.Step();
        using var changed = Snapshot.TakeIfChanged(renderer);
        Assert.NotNull(changed);
        // A new renderer has no earlier frame or tiles to lean on, so its picture is the measure
        // for the one that skips work.
        using var expected = Snapshot.Take(new FrameRenderer(), Screen.Width, Screen.Height);
        Assert.True(changed.ToBytes().AsSpan().SequenceEqual(expected.ToBytes()), "The frame drawn is not the frame as it is.");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_buffer_that_keeps_the_last_frame_is_drawn_again_only_where_it_changed_and_then_shows_the_whole_frame(
        string kind)
    {
        var change = Changes[kind](this);
        using var renderer = new FrameRenderer();
        using var buffer = Snapshot.Blank();
        var frames = 0;
        // The first pass fills the blank buffer, and later ones draw what still changes. It ends
        // when no part is drawn, and fails on the fifth step if the fourth still drew something.
        do
        {
            world.Step();
            Assert.True(++frames < 5, "The screen never came to rest.");
        }
        while (buffer.DrawIfChanged(renderer).Count > 0);

        change();
        world.Step();
        // Adds up the areas of the parts drawn. Where parts overlap, pixels count twice, so the
        // sum can only overstate the work.
        var drawn = buffer.DrawIfChanged(renderer).Sum(part => part.Width * part.Height);
        Assert.True(drawn > 0, "The change was not drawn.");
        if (!Everywhere.Contains(kind))
            Assert.True(drawn < Screen.Width * Screen.Height / 2, $"It drew {drawn} pixels for a small change.");
        // Pixels outside the parts are left from earlier frames, so comparing the whole buffer
        // also finds a part that was too small.
        AssertShowsTheFrame(buffer);

        // Whatever goes on changing is drawn in parts over the parts before.
        for (var i = 0; i < 3; i++)
        {
            world.Step();
            _ = buffer.DrawIfChanged(renderer);
        }
        AssertShowsTheFrame(buffer);
    }

    static void AssertShowsTheFrame(Snapshot buffer)
    {
        using var expected = Snapshot.Take(new FrameRenderer(), Screen.Width, Screen.Height);
        Assert.True(buffer.ToBytes().AsSpan().SequenceEqual(expected.ToBytes()), "The buffer does not show the frame as it is.");
    }

    [Fact]
    public void A_window_of_another_size_or_one_that_lost_its_pixels_is_drawn_again()
    {
        Square(Red);
        using var renderer = new FrameRenderer();
        Settle(renderer);

        // The renderer settled at the usual width and nothing on the screen has changed, so only
        // the new size can cause this frame.
        using (var wider = Snapshot.TakeIfChanged(renderer, 2000, Screen.Height))
            Assert.NotNull(wider);
        // Comes to rest at the new width first, so that the next frame can be due to Invalidate
        // alone.
        Settle(renderer, 2000);
        renderer.Invalidate();
        using var again = Snapshot.TakeIfChanged(renderer, 2000, Screen.Height);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_picture_that_is_still_being_made_is_drawn_until_it_is_whole()
    {
        var ground = """<rect width="1280" height="720" fill="#0f0"/>""";
        var stripes = Enumerable.Range(0, 40).Select(i => $"""<rect x="{i * 32}" width="16" height="720" fill="#00f"/>""");
        art.Write("stripes", """viewBox="0 0 1280 720" """, ground + string.Concat(stripes));
        var picture = new Node("Stripes").Add(new SpriteRenderer { Sprite = "stripes" });
        using var renderer = new FrameRenderer(makingPerFrame: TimeSpan.Zero);
        // Leaves a raster at the first scale, which the larger picture is drawn from until its own
        // tiles are ready.
        Snapshot.Take(renderer, Screen.Width, Screen.Height).Dispose();

        // With no time to make tiles in a frame, the larger picture comes a tile a frame, in frames that move nothing.
        picture.Node.LocalScale = (1.5, 1.5);
        byte[]? last = null;
        for (var frames = 0; frames < Clock.FramesPerSecond; frames++)
        {
            world.Step();
            using var frame = Snapshot.TakeIfChanged(renderer);
            // Null means the renderer takes the screen to be finished. If it said so too early,
            // the last frame would still hold softened stripes and the comparison below would
            // fail.
            if (frame is null)
                break;
            last = frame.ToBytes();
        }

        using var whole = Snapshot.Take(new FrameRenderer(), Screen.Width, Screen.Height);
        Assert.True(last.AsSpan().SequenceEqual(whole.ToBytes()), "The frame left on the screen is not whole.");
    }

    /// <summary>
    /// Moves nothing itself: it returns the move, to be made after the screen has settled.
    /// </summary>
    static Action Move(Node node) => () => node.X += 0.25f;

    /// <summary>Steps until a frame is left undrawn, and sees that the next few are too.</summary>
    void Settle(FrameRenderer renderer, int width = Screen.Width)
    {
        var frames = 0;
        while (Next() is { } drawn)
        {
            drawn.Dispose();
            Assert.True(++frames < 5, "The screen never came to rest.");
        }
        // One undrawn frame could be a pause between two changes, so thirty more must stay undrawn
        // too.
        for (var i = 0; i < 30; i++)
            Assert.Null(Next());

        Snapshot? Next()
        {
            // The world steps before each look, so a screen at rest is one that stays the same
            // while time passes.
            world.Step();
            return Snapshot.TakeIfChanged(renderer, width, Screen.Height);
        }
    }
}
