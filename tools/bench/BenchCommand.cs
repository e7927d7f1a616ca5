/*
 * Sorts the targets of one command line and hands each kind to the table that measures it: scenes
 * to SceneTable, the launch and the cycles to WholeGameTable. Given another checkout, Run prints
 * just the comparison of BeforeAndAfter and returns. The tables share one Laboratory, which is
 * disposed of when Run ends.
 */
using System.CommandLine;
using Bunting.Tools.Players;

namespace Bunting.Tools.Bench;

/// <summary>
/// <c>dev bench</c>: measures the game and prints each figure beside its mark. A miss is marked, and fails nothing.
/// </summary>
static class BenchCommand
{
    const string Launch = "launch";

    public static Command Create()
    {
        var words = new Argument<string[]>("TARGET")
        {
            Description = $"A scene, cycle:MAP or {Launch}",
            DefaultValueFactory = _ => [.. Repertoire.Scenes.Select(scene => $"{scene}"), Launch, Cycle.Prefix + Scenes.FieldMap],
        };
        var before = new Option<string>("--before")
        {
            Description = "Another checkout of the game: only the scenes' drawn frames, from it and from this one in turns",
        };
        var command = new Command("bench", "Measure speed and memory") { words, before };
        command.SetAction(result => Run(result.GetValue(words)!, result.GetValue(before)));
        return command;
    }

    static void Run(string[] targets, string? before)
    {
        using var lab = new Laboratory(before);
        Console.WriteLine(
            $"{Screen.Width}x{Screen.Height} on {lab.Display}, {Environment.ProcessorCount} processors. ! is a miss.");
        Console.WriteLine($"Scripted runs in the window draw one frame in {FrameMeter.DrawEvery}, and every frame of a load.");
        if (before is not null)
        {
            // Targets that do not parse as a scene, such as cycles, are dropped here without a
            // message.
            BeforeAndAfter.Print(lab, targets.Where(target => Enum.TryParse<Scenes>(target, out _)));
            return;
        }

        var cycles = Array.FindAll(targets, target => target.StartsWith(Cycle.Prefix, StringComparison.Ordinal));
        // What is neither the launch nor a cycle counts as a scene, unchecked. Except also removes
        // repeats, so a scene named twice is measured once, and the pattern skips the table when
        // none is left.
        if (targets.Except([Launch, .. cycles]).ToList() is [_, ..] scenes)
            SceneTable.Print(lab, scenes);
        if (targets.Contains(Launch))
            WholeGameTable.PrintLaunch(lab);
        foreach (var cycle in cycles)
            WholeGameTable.PrintBirthday(lab, cycle);
    }
}
