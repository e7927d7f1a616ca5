using System.CommandLine;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Monkeys;

/// <summary><c>dev monkey</c>: a minute of random input, after which the scripted player must still finish.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var words = new Argument<string[]>("TARGET") { Description = "A scene or all", Arity = ArgumentArity.OneOrMore };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to try, counting from --seed", DefaultValueFactory = _ => 1 };
        var shots = new Option<string?>("--shots") { Description = "Save a picture every few seconds and at each mission" };
        var command = new Command("monkey", "Try to strand scenes with random input") { words, seeds, shots };
        var shared = new RunArguments(command);
        command.SetAction(result =>
        {
            var options = shared.Read(result) with { Shots = result.GetValue(shots) };
            var targets = Enumerable.Range(options.Seed, result.GetValue(seeds))
                .SelectMany(seed => Target.Expand(result.GetValue(words)!, options with { Seed = seed }))
                .ToList();
            return targets is [var only] ? Try(only) : SideBySide.Run(targets.Select(Arguments), oneAtATime: options.Data != null);
        });
        return command;
    }

    static string[] Arguments(Target target) => ["monkey", target.Name, .. target.Options.ToArguments()];

    static int Try(Target target) => target.Attempt(
        (run, play) =>
        {
            new Monkey(run, play, target.Scene).Rampage();
            play.PlayUntil(Repertoire.PartIn(target.Scene).LeadsTo);
        },
        repeatWith: $"\n  repeat with: ./dev {string.Join(' ', Arguments(target))}");
}
