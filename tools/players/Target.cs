using Additions.Extensions;
using Bunting.Desktop;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>A scene or a cycle of birthdays to be played, with the options that it needs.</summary>
public sealed record Target(string Name, RunOptions Options)
{
    public Scenes Scene =>
        Name.StringToScenes() is not Scenes.None and var scene ? scene : throw new PlayFailure("there is no such scene");

    Location? CycleAt =>
        Enum.GetValues<Location>().Cast<Location?>().FirstOrDefault(where => Name == Cycle.Prefix + where!.Value.Map);

    public static IEnumerable<Target> EveryScene(RunOptions options) =>
        Repertoire.Scenes.Select(scene => new Target($"{scene}", options));

    /// <summary>Each map in both languages, and one on the phone.</summary>
    public static IEnumerable<Target> EveryCycle(RunOptions options) =>
    [
        .. from language in (string[])["en", "ru"]
           from location in Enum.GetValues<Location>()
           select new Target(Cycle.Prefix + location.Map, options with { Language = language }),
        new(Cycle.Prefix + Scenes.FieldMap, options with { Phone = true }),
    ];

    /// <summary>The words after <c>./dev</c> that run a command on this target alone.</summary>
    public string[] Arguments(string command) => [command, Name, .. Options.ToArguments()];

    /// <summary>Plays the target to its end and prints one line; the answer is the exit code.</summary>
    public int Play() => Attempt(CycleAt is { } where
        ? () => Run(Scenes.MainMenu, (run, play) => new Cycle(run, play, where).EarnAndSpend())
        : () => RunScene((_, _) => { }));

    /// <summary>As <see cref="Play"/>, but with something done first to the scene, or to a cycle's map.</summary>
    public int PlayAfter(Action<GameRun, Playthrough> mischief, string command) => Attempt(CycleAt is { } where
        ? () => Run(Scenes.MainMenu, (run, play) =>
        {
            play.Plan.Map = where.Map;
            play.PlayUntil(where.Map);
            mischief(run, play);
            play.PlayUntil(where.Giveaways);
            play.PlayUntil(Scenes.MainMenu);
        })
        : () => RunScene(mischief), command);

    void RunScene(Action<GameRun, Playthrough> first)
    {
        var part = Repertoire.PartIn(Scene);
        Run(part.From == Scenes.None ? Scene : part.From, (run, play) =>
        {
            play.Plan.Map = part.Roams ? Scene : null;
            if (run.Scene != Scene)
                play.PlayUntil(Scene);
            first(run, play);
            play.PlayUntil(part.LeadsTo);
        });
    }

    void Run(Scenes start, Action<GameRun, Playthrough> body)
    {
        var run = new GameRun(Options, start.ToString());
        using (run)
        {
            Photographer.Follow(run, Name);
            var play = new Playthrough(run);
            play.Arrive();
            if (run.Scene != start)
                throw new PlayFailure($"started in {run.Scene}");
            body(run, play);
        }
        if (run.Faults is [var fault, ..])
            throw new PlayFailure($"on quitting: {fault}");
    }

    int Attempt(Action playing, string command = "play")
    {
        try
        {
            playing();
            Console.WriteLine($"{Name} ok {Clock.RealTime:0.0}s");
            return 0;
        }
        catch (Exception failure)
        {
            var reason = (failure is PlayFailure or NoWindowException ? failure.Message : failure.ToString()).Split('\n', 2);
            var repeat = $"./dev {string.Join(' ', Arguments(command))}";
            Console.WriteLine($"{Name} FAIL {reason[0].Trim()} (at {Clock.RealTime:0.0}s); repeat with: {repeat}");
            if (reason is [_, var details])
                Console.Error.WriteLine(details);
            return 1;
        }
    }
}
