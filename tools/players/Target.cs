using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>Something that <c>dev play</c> can be asked to play, with the options that it needs.</summary>
public sealed record Target(string Name, RunOptions Options)
{
    /// <summary>The targets that the words of a command line stand for.</summary>
    public static List<Target> Expand(IEnumerable<string> words, RunOptions options) =>
        [.. words.SelectMany(word => word == "all" ? Repertoire.Scenes.Select(scene => scene.ToString()) : [word]).Select(name => new Target(name, options))];

    public Scenes Scene => Name.StringToScenes() is not Scenes.None and var scene ? scene : throw new PlayFailure("there is no such scene");

    /// <summary>Starts the game, plays up to the target's scene, lets the body go on from there, and prints one line.</summary>
    public int Attempt(Action<GameRun, Playthrough> body, string repeatWith = "")
    {
        try
        {
            var from = Repertoire.PartIn(Scene).From;
            var first = from == Scenes.None ? Scene : from;
            var run = new GameRun(Options, first.ToString());
            using (run)
            {
                Photographer.Follow(run, Name);
                var play = new Playthrough(run);
                play.Arrive();
                if (run.Scene != first)
                    throw new PlayFailure($"started in {run.Scene}");
                play.Plan.Map = Repertoire.PartIn(Scene).Roams ? Scene : null;
                if (first != Scene)
                    play.PlayUntil(Scene);
                body(run, play);
            }
            if (run.Faults is [var fault, ..])
                throw new PlayFailure($"on quitting: {fault}");
            Console.WriteLine($"{Name} ok {Clock.RealTime:0.0}s");
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{Name} FAIL {(failure is PlayFailure ? failure.Message : failure)} (at {Clock.RealTime:0.0}s){repeatWith}");
            return 1;
        }
    }
}
