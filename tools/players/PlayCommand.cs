/*
 * Expands the words given into targets, then plays a lone one directly or passes the arguments of
 * several to SideBySide.
 */
using System.CommandLine;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary><c>dev play</c>: scripted players finish scenes by pointer alone.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var words = new TargetArgument();
        var shots = RunArguments.ShotsOption();
        var window = new Option<bool>("--window") { Description = "Show the run live" };
        var command = new Command("play", "Let scripted players play") { words, shots, window };
        var shared = new RunArguments(command);
        command.SetAction(result =>
        {
            var options = shared.Read(result) with { Shots = result.GetValue(shots), Window = result.GetValue(window) };
            // The word for all gives the cycles first, then the scenes. Nothing removes
            // duplicates, so a scene named twice is two targets.
            var targets = result.GetValue(words)!
                .SelectMany(word => word == TargetArgument.All
                    ? Target.EveryCycle(options).Concat(Target.EveryScene(options))
                    : [new(word, options)])
                .ToList();
            // Counts targets after the expansion, not words. A live window or a Data option makes
            // several run one after another.
            return targets is [var only]
                ? only.Play()
                : SideBySide.Run(
                    targets.Select(target => target.Arguments("play")),
                    oneAtATime: options.Window || options.Data != null);
        });
        return command;
    }
}
