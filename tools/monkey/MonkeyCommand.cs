/*
 * Builds the command that crosses seeds with scenes and runs the resulting targets. Create only
 * declares the options; the action reads them when the command is invoked, expands them into
 * targets, and then plays a lone one or hands several to SideBySide.
 */
using System.CommandLine;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Monkeys;

/// <summary><c>dev monkey</c>: a minute of random input, after which the scripted player must still finish.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var words = new TargetArgument();
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to try, counting from --seed",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        seeds.Validators.Add(result =>
        {
            // Refuses 0 and below, since Enumerable.Range yields nothing for 0 and throws for a
            // negative count. Text that is no integer passes by here.
            if (result.Tokens is [var count] && int.TryParse(count.Value, out var number) && number < 1)
                result.AddError("--seeds must be at least 1.");
        });
        var shots = RunArguments.ShotsOption();
        var command = new Command("monkey", "Try to strand scenes with random input") { words, seeds, shots };
        var shared = new RunArguments(command);
        command.SetAction(result =>
        {
            var options = shared.Read(result) with { Shots = result.GetValue(shots) };
            // With --seed 7, --seeds 3 and one scene, the targets carry seeds 7, 8 and 9; the word
            // for all scenes is expanded anew for each seed.
            List<Target> targets =
            [
                .. from seed in Enumerable.Range(options.Seed, result.GetValue(seeds))
                   let seeded = options with { Seed = seed }
                   from word in result.GetValue(words)!
                   from target in word == TargetArgument.All ? Target.EveryScene(seeded) : [new(word, seeded)]
                   select target,
            ];
            return targets is [var only]
                ? only.PlayAfter((run, play) => new Monkey(run, play, run.Scene).Rampage(), command.Name)
                : SideBySide.Run(targets.Select(target => target.Arguments(command.Name)), oneAtATime: options.Data != null);
        });
        return command;
    }
}
