/*
 * Tests the game's window on a virtual X display: colours are read back from the screen, clicks
 * come from xdotool, touches and window events are pushed into SDL's queue, and sound is recorded
 * to a file. Tests of the window itself build a scene in the world made by the constructor, call
 * Open, and then run the host's frames; two tests start the game as a process instead. The display
 * is shared by the class, while world and folder are new for each test.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Bunting.Desktop;
using Bunting.Tools.Runs;
using SDL;
using static SDL.SDL3;

namespace Bunting.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class WindowTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The limit for loops that wait on the window, so that a condition that is never met fails the
    /// test instead of hanging it.
    /// </summary>
    const int PatienceFrames = 600;

    readonly VirtualDisplay display;
    readonly TempFolder folder = new();
    readonly TestWorld world;

    public WindowTests(VirtualDisplay display)
    {
        this.display = display;
        world = new TestWorld(Platforms.Create(folder.Path, seed: 1));
        // The mint background is what the resize test looks for at a point of the picture that the
        // button does not cover.
        new Node("Camera").Add(new Camera { Background = Palette.Mint });
    }

    string Recording => Path.Combine(folder.Path, "sound.raw");

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_window_draws_a_button_and_a_real_click_reaches_it_also_after_a_resize()
    {
        var clicks = 0;
        Canvas.Create().AddButton("ui/circle", Anchor.TopRight, (-100, -100), () => clicks++).Get<Image>()!.Color = Palette.Coral;
        using var host = Open(audioDriver: "none");
        Assert.Contains(world.Logged, entry => entry.Message.StartsWith("Playing without sound", StringComparison.Ordinal));
        // With the window in the display's corner, a point in the window has the same coordinates
        // on the screen, which is where ColorAt reads.
        display.OnWindow("windowmove %1 0 0");

        StepUntil(host, () => display.ColorAt(1180, 100) == Palette.Coral);
        display.OnWindow("mousemove --window %1 1180 100 click 1");
        StepUntil(host, () => clicks == 1);

        // At half the size, with bars of 220 pixels above and below.
        display.OnWindow("windowsize --sync %1 640 800");
        // The picture is now 640 by 360 in a window 800 high, so the button at (1180, 100) is
        // found at (590, 50 + 220).
        StepUntil(host, () => display.ColorAt(590, 270) == Palette.Coral && display.ColorAt(100, 500) == Palette.Mint);
        display.OnWindow("mousemove --window %1 590 270 click 3");
        StepUntil(host, () => clicks == 2);
    }

    [Fact]
    public void A_window_drawn_again_only_where_frames_changed_shows_what_a_whole_frame_shows()
    {
        // The moving circle goes 40 steps of 0.151, from x = -3 to about 3.04, and so passes over
        // this one at x = 0.
        new Node("Still").Add(new SpriteRenderer { Sprite = "ui/circle", Color = Palette.Coral }).Node.Position = (0, 2);
        var moving = new Node("Moving").Add(new SpriteRenderer { Sprite = "ui/circle", Color = Palette.Sky, SortingOrder = 1 });
        (moving.Node.Position, moving.Node.Angle) = ((-3, 2), 10);
        using var host = Open(audioDriver: "none");
        display.OnWindow("windowmove %1 0 0");
        Assert.True(host.ShowsParts, "This display's software OpenGL should show parts of frames.");

        // Across the still one, turning, by steps that are no whole pixels.
        for (var frame = 0; frame < 40; frame++)
        {
            moving.Node.X += 0.151f;
            moving.Node.Angle += 3.3f;
            Assert.True(host.Step());
        }
        var inParts = Settled();
        // Draws the same standing scene as a whole, to compare with the pixels that were put
        // together from parts.
        host.Draw();
        var whole = Settled();
        Assert.True(inParts.AsSpan().SequenceEqual(whole), "The window drawn in parts differs from the whole frame.");

        // Nothing moves now, so what the window shows stops changing once the display has it.
        byte[] Settled()
        {
            var (last, frames) = (display.Pixels(Screen.Width, Screen.Height), 0);
            while (true)
            {
                Assert.True(++frames < PatienceFrames && host.Step(), "The window never settled.");
                var now = display.Pixels(Screen.Width, Screen.Height);
                // The first ten frames do not count: two equal readings that early may only mean
                // that the display has not caught up.
                if (frames > 10 && now.AsSpan().SequenceEqual(last))
                    return now;
                last = now;
            }
        }
    }

    [Fact]
    public async Task A_scripted_player_plays_the_game_from_one_scene_to_the_next_in_the_window()
    {
        var start = SideBySide.Self(["play", "MainMenu", "--window"]);
        (start.Environment["DISPLAY"], start.RedirectStandardError) = (display.Name, true);
        using var run = Process.Start(start)!;
        // The errors are read alongside the output, because a full error pipe would stall the game
        // and the output would never end.
        var errors = run.StandardError.ReadToEndAsync();
        var output = await run.StandardOutput.ReadToEndAsync();
        await run.WaitForExitAsync();

        Assert.True(run.ExitCode == 0, $"{output}{await errors}");
        Assert.StartsWith("MainMenu ok", output);
    }

    [Fact]
    public void Without_OpenGL_the_game_says_so_in_one_line_and_exits()
    {
        // A library path that does not exist makes loading OpenGL fail, though the display itself
        // is there.
        var (exit, complaint, _) = LaunchTests.Launch("--scene MainMenu",
            ("DISPLAY", display.Name), ("SDL_OPENGL_LIBRARY", "/nowhere/libGL.so.1"));
        Assert.Equal(1, exit);
        Assert.StartsWith("Bunting needs OpenGL", Assert.Single(complaint));
    }

    [Theory]
    [InlineData(1, 0.5, 440)]
    [InlineData(2, 0.25, 880)]
    public void A_clip_reaches_the_device_at_its_length_and_pitch(float pitch, double seconds, double hertz)
    {
        // The block closes the host before the recording is read, so the file no longer grows.
        using (var host = Open(audioDriver: "disk"))
        {
            var tone = AudioClip.FromFile(Path.Combine(ContentFolder.Root, "../tests/engine/sound/short tone's.ogg"));
            new Node("Tone").Add(new AudioSource { Clip = tone, Pitch = pitch }).Play();
            host.Step();

            // The game stands still, so that how fast this machine runs it cannot matter to the recording.
            var end = new FileInfo(Recording).Length + Mixer.SampleRate * Mixer.Channels * sizeof(float);
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(Recording).Length > end, TimeSpan.FromMinutes(1)));
        }

        // The two channels alternate, so the even samples are the left one.
        var left = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray().Where((_, i) => i % 2 == 0).ToList();
        var heard = left[left.FindIndex(IsLoud)..left.FindLastIndex(IsLoud)];
        // A step from below zero to zero or above happens once in a cycle: 220 of them in 0.5 s
        // make 440 Hz, and a fiftieth of that, 8.8 Hz, is allowed as error.
        var cycles = heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.Equal(seconds, (double)heard.Count / Mixer.SampleRate, 0.01);
        Assert.Equal(hertz, cycles / seconds, hertz / 50);

        static bool IsLoud(float sample) => Math.Abs(sample) > 0.1f;
    }

    [Fact]
    public void Fingers_keep_apart_no_frame_runs_while_minimised_and_closing_ends_the_run()
    {
        using var host = Open(audioDriver: "none");
        PutDown(finger: 7, 0.25f, 0.25f);
        PutDown(finger: 9, 0.75f, 1);
        host.Step();
        // SDL gives fractions of the window from the top, the game counts pixels from the bottom:
        // 0.25 down a height of 720 is 540, and 1 is 0.
        Assert.Equal((new Vec2(320, 540), new Vec2(960, 0)), (Touches.Get(0).Position, Touches.Get(1).Position));

        List<(bool Paused, int Frame)> pauses = [];
        Runtime.PauseChanged += paused =>
        {
            // Each change brings on the next: minimising pauses, the pause sends the restoring
            // event, and the resumption sends the quit that lets Run return. Both changes must
            // fall in frame 1, the one stepped above.
            pauses.Add((paused, Clock.Frame));
            var next = paused ? SDL_EventType.SDL_EVENT_WINDOW_RESTORED : SDL_EventType.SDL_EVENT_QUIT;
            Task.Run(() => Send(new SDL_Event { type = (uint)next }));
        };
        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        host.Run();
        Assert.Equal([(true, 1), (false, 1)], pauses);
    }

    static void PutDown(ulong finger, float x, float y) => Send(new SDL_Event
    {
        tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)finger, x = x, y = y },
    });

    static unsafe void Send(SDL_Event e) => SDL_PushEvent(&e);

    /// <summary>
    /// Steps at least once even if the condition holds already, and fails if the host stops or the
    /// frames run out.
    /// </summary>
    static void StepUntil(WindowHost host, Func<bool> condition)
    {
        for (var frames = 0; frames == 0 || !condition(); frames++)
            Assert.True(frames < PatienceFrames && host.Step(), "It never came to pass.");
    }

    /// <summary>
    /// Settings come before the host is made, since SDL reads them as it starts. DISPLAY goes
    /// through SDL because .NET keeps its own copy of the environment, which native libraries do
    /// not see; the override priority makes the hints win over environment variables.
    /// </summary>
    WindowHost Open(string audioDriver)
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        Insist("SDL_VIDEO_DRIVER", "x11");
        Insist("SDL_AUDIO_DRIVER", audioDriver);
        Insist("SDL_AUDIO_DISK_OUTPUT_FILE", Recording);
        return new WindowHost();

        static void Insist(string hint, string value) => SDL_SetHintWithPriority(hint, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }
}
