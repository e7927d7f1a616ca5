/*
 * Runs scenes under the scripted players and judges them by exit code, printed line, trace and
 * picture. The drive tests start the tools as separate processes and read their output. The others
 * play in this process inside Isolated.Run, and those that check the printed verdict swap
 * Console.Out for a StringWriter meanwhile. RunOptions.Observer is the way into a run: through it
 * a test hooks Stepped to alter what is drawn, or registers a scene of its own under the name
 * Berries.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Bunting.Tools.Monkeys;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Stories.Children.Field.JumpingOverBumps;

namespace Bunting.Tests.Tools;

public sealed class ScriptedRunTests
{
    [Fact]
    public void One_seed_prints_one_trace_and_draws_one_picture_and_another_seed_another()
    {
        using var folder = new TempFolder();
        // Runs 0 and 1 share seed 7 and run 2 has seed 8, so the first two traces must agree and
        // the third must differ. ToList starts all three processes before OutputOf waits for the
        // first, so they run side by side.
        var traces = ((string[])["7", "7", "8"])
            .Select((seed, run) =>
            {
                // The run's number goes into the names of the script and the picture, since
                // processes running at once would otherwise overwrite each other's files.
                var script = Path.Combine(folder.Path, $"script {run}");
                string[] steps = ["wait 15", "click 900 400", "wait 15", "tree", $"shot {folder.Path}/frame {run}.png"];
                File.WriteAllLines(script, steps);
                return Process.Start(SideBySide.Self(["drive", script, "--scene", "Berries", "--seed", seed]))!;
            })
            .ToList()
            .ConvertAll(OutputOf);

        Assert.All(["scene Berries", "mission BerriesMission", " clip "], line => Assert.Contains(line, traces[0]));
        // Looks for an indented line with a word and a box of position and size, such as "Text [13
        // 360 83x43]". The position may be negative, the size may not.
        Assert.Matches(@"\n +\w+ \[-?\d+ -?\d+ \d+x\d+\]", traces[0]);
        Assert.Equal(traces[0], traces[1]);
        Assert.NotEqual(traces[0], traces[2]);

        var pictures = Enumerable.Range(0, 2).Select(run => File.ReadAllBytes($"{folder.Path}/frame {run}.png")).ToList();
        // A PNG's width and height follow its signature and the header's length and name.
        Assert.Equal((1280, 720), (BigEndian(pictures[0], 16), BigEndian(pictures[0], 20)));
        Assert.Equal(pictures[0], pictures[1]);
    }

    [Fact]
    public void The_drive_script_opens_the_developer_menu_from_the_main_menu_and_switches_the_overlay_on()
    {
        var script = Path.Combine(ContentFolder.Root, "../tools/drive/scripts/developer-menu.txt");
        var trace = OutputOf(Process.Start(SideBySide.Self(["drive", script, "--scene", "MainMenu"]))!);

        Assert.All(["Rate app", "Test Helper", "Clear data", "Close", "Debug Ads", "- - - ADS - - -"],
            caption => Assert.Contains($" \"{caption}\"", trace));
        // Back in the main menu, the overlay stays and names the scene.
        Assert.Contains("Text [13 360 83x43] \"Hide\"", trace);
        // The closing quote is left out on purpose of the match, so the caption may go on after
        // the scene's name.
        Assert.Contains("\"Scene: <b>MainMenu</b>", trace);
    }

    /// <summary>
    /// The third value is a piece of a regular expression, set into the pattern for the whole line
    /// at the end of the test.
    /// </summary>
    [Theory]
    [InlineData("play", "picture", "Berries/Trap .*park/moon")]
    [InlineData("play", "animation", "Berries/Trap .*Moonwalk")]
    [InlineData("play", "clip", "Berries/Trap .*moon song")]
    [InlineData("play", "dead end", "stuck in Berries")]
    [InlineData("play", "wrong exit", "Berries led to MainMenu")]
    [InlineData("monkey", "exception", "Berries/Trap .*snag")]
    [InlineData("monkey", "dead end", "stuck in Berries")]
    [InlineData("monkey", "wrong exit", "Berries led to MainMenu")]
    [InlineData("monkey", "reload", "Berries led to Berries")]
    public void A_faulty_scene_fails_its_run_in_one_line(string command, string fault, string reason)
    {
        var console = Console.Out;
        using var printed = new StringWriter();
        Console.SetOut(printed);
        try
        {
            Isolated.Run(() => Assert.Equal(1, PlayWith(command, fault)));
        }
        finally
        {
            // Restored even when the assertion throws. Console.Out belongs to the whole process,
            // and later tests would otherwise print into a writer already disposed of.
            Console.SetOut(console);
        }

        // The dot does not match a line feed and \z allows nothing after the last one, so a second
        // printed line fails the test. PlayWith sets no seed, so the seed 1 expected here is the
        // one a run has by default.
        Assert.Matches($@"^Berries FAIL {reason}.* \./dev {command} Berries --seed 1\r?\n\z", printed.ToString());
    }

    /// <summary>
    /// The lie must match a case of Lies to the letter. A misspelt one would change no picture, and
    /// the player would not be stranded by it.
    /// </summary>
    [Theory]
    [InlineData("Berries", "a wish cloud that shows another berry")]
    [InlineData("Berries", "a wish turned edge-on")]
    [InlineData("Berries", "a wish faded out")]
    [InlineData("Berries", "a wish under the back of a card")]
    [InlineData("SeagullAndHat", "a progress bar whose goal is a star")]
    [InlineData("CatchUp", "a tray that shows everybody caught")]
    [InlineData("RacingLevelMenu", "a padlock over every open level")]
    [InlineData("BrazierSecondScene", "food drawn on every bare plate")]
    [InlineData("GiveawaysPark", "a box drawn in every guest's hands")]
    [InlineData("Congrats_Cake", "candles drawn blown out")]
    [InlineData("TreasureHuntBeach", "the big chest drawn away")]
    [InlineData("BeachCocktails", "a bubble that wishes another fruit")]
    [InlineData("SeaBattle", "pirate ships drawn as fishing boats")]
    [InlineData("FlagDesign", "the winch's crank drawn away")]
    [InlineData("WaterPistols", "the cloud wishing for the next star along")]
    public void A_player_goes_by_the_pictures_so_that_one_that_belies_the_rules_strands_it(string scene, string lie)
    {
        var console = Console.Out;
        using var printed = new StringWriter();
        Console.SetOut(printed);
        try
        {
            // Tell is hooked to Stepped and not called once, so that it also reaches objects the
            // scene makes later on.
            Isolated.Run(() =>
                Assert.Equal(1, new Target(scene, new RunOptions { Observer = run => run.Stepped += () => Lies.Tell(lie) }).Play()));
        }
        finally
        {
            Console.SetOut(console);
        }

        // A round that the clock ends is played again from its panel, so there the stranded player loses it instead.
        Assert.Matches($"^{scene} FAIL (stuck in {scene}|{scene} led to {scene})", printed.ToString());
    }

    // The marsh runs out its minute whatever the child does, so a player who cannot see the child is stranded on its bump.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    public void The_bumps_player_jumps_the_child_it_sees_and_not_one_that_is_drawn_faded_out(float alpha) => Isolated.Run(() =>
    {
        var landings = 0;
        Bump.OnCharacterEntered += _ => landings++;
        var options = new RunOptions
        {
            Observer = run => run.Stepped += () => Eyes.FindAll<Character>().ForEach(kid => kid.SkeletonAnimation.Alpha = alpha),
        };

        Assert.Equal(0, new Target("JumpingOverBumps", options).Play());
        // Checks both ways: at alpha 1 a bump must have been entered at least once, at 0.05 not at
        // all. Comparing with == holds because 1 is exact as a float.
        Assert.Equal(alpha == 1, landings > 0);
    });

    /// <summary>
    /// The gallery's clock is left to run out before the player comes, as the monkey may leave it, so the player takes over
    /// a round already lost, replays it from the panel and wins the next. Without the monkey, a replay fails the run.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_round_taken_over_and_lost_on_time_may_be_played_again_from_its_panel(bool takenOver, int exitCode)
    {
        var console = Console.Out;
        using var printed = new StringWriter();
        Console.SetOut(printed);
        try
        {
            Isolated.Run(() => Assert.Equal(exitCode, new Target("WaterPistols", new RunOptions()).PlayAfter((_, play) =>
            {
                // The panel is the sign that the round is over. The wait is bounded at 300
                // seconds, and the assertion ends the test if no panel has come by then, since
                // there would be no lost round to take over.
                Assert.True(play.Hand.WaitUntil(() => Eyes.Find<WellDone>(panel => panel.IsShown) != null, seconds: 300));
                if (takenOver)
                    play.TakeOver();
            }, "monkey")));
        }
        finally
        {
            Console.SetOut(console);
        }

        Assert.Matches(takenOver ? "^WaterPistols ok" : "^WaterPistols FAIL WaterPistols led to WaterPistols", printed.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_monkey_presses_only_by_hand_and_leaves_nothing_of_its_minute_to_the_player(int seed) => Isolated.Run(() =>
    {
        var options = new RunOptions
        {
            Seed = seed,
            Observer = _ => SceneDirector.Register("Berries", _ =>
            {
                // A camera and one large button make up the scene. The button is given no action
                // here, so pressing it leads nowhere.
                new Node("Camera").Add(new Camera());
                Canvas.Create().AddButton("ui/buttons/play", size: (600, 600));
            }),
        };
        using var run = new GameRun(options, "Berries");
        var play = new Playthrough(run);
        play.Arrive();

        // Whatever frame the minute ends in, what the hand did is wholly taken up by then.
        var framesWithInputWaiting = 0;
        // Hooked after Arrive, so the frames of the arrival are not counted. Each step that finds
        // the input queue unsettled adds one.
        run.Stepped += () => framesWithInputWaiting += InputQueue.IsSettled ? 0 : 1;
        new Monkey(run, play, Scenes.Berries).Rampage();

        Assert.Equal((0, false), (framesWithInputWaiting, play.Hand.IsDown));
    });

    /// <summary>
    /// Registers a Berries scene that holds just a node named Trap, which is why the expected
    /// reasons speak of Berries/Trap. "play" sends the player in at once; another command lets the
    /// monkey loose first and is passed on as the run's name. Returns the exit code.
    /// </summary>
    static int PlayWith(string command, string fault)
    {
        var target = new Target("Berries", new RunOptions
        {
            Observer = _ => SceneDirector.Register("Berries", _ => new Node("Trap").Add(new Trap { fault = fault })),
        });
        return command == "play"
            ? target.Play()
            : target.PlayAfter((run, play) => new Monkey(run, play, run.Scene).Rampage(), command);
    }

    /// <summary>
    /// PNG numbers have their high byte first: 00 00 05 00 is 5 * 256 = 1280. The width stands at
    /// 16, after 8 bytes of signature, 4 of length and 4 of name, and the height 4 bytes on.
    /// </summary>
    static int BigEndian(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    /// <summary>
    /// ReadToEnd returns once the process closes its output, so this also waits for the run to
    /// finish. The process must have been started with its output redirected, or reading throws.
    /// </summary>
    static string OutputOf(Process process)
    {
        using (process)
            return process.StandardOutput.ReadToEnd();
    }

    sealed class Trap : Component
    {
        public string fault = "";

        protected override void Start() => StartRoutine(Spring());

        IEnumerator<Wait> Spring()
        {
            // Lets play get under way first, so that the fault strikes in the middle of a run.
            yield return Wait.Seconds(10);
            // "dead end" has no case: the routine just ends, and the scene never offers a way out.
            switch (fault)
            {
                case "picture":
                    Node.Add(new SpriteRenderer()).Sprite = "park/moon";
                    break;
                case "animation":
                    Node.Add(new Rig { Data = "cast/pimbo" }).Play("Moonwalk");
                    break;
                case "clip":
                    SoundsController.PlaySound("moon song");
                    break;
                case "wrong exit":
                    SceneLoader.SwitchToScene(Scenes.MainMenu);
                    break;
                case "reload":
                    SceneLoader.SwitchToScene(Scenes.Berries);
                    break;
                case "exception":
                    // Thrown when the routine is resumed after its wait, so it does not come out
                    // of Start.
                    throw new IOException("snag");
            }
        }
    }
}
