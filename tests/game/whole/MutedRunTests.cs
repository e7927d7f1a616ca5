/*
 * Checks that muting changes nothing in the course of a birthday, by playing it loud and muted in
 * two child processes and comparing the lines they print.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using QRV.Audio;

namespace Bunting.Tests.Game.Whole;

public sealed class MutedRunTests
{
    [Fact]
    public async Task A_muted_birthday_goes_frame_for_frame_as_a_loud_one()
    {
        var traces = await Task.WhenAll(Trace(mute: false), Trace(mute: true));
        // Without clips in the loud trace, the comparison would say nothing about sound.
        Assert.Contains(traces[0], line => line.Contains(" clip ", StringComparison.Ordinal));
        Assert.Equal(traces[0], traces[1]);
    }

    // Each scene change, mission start, clip start and log line, with the game time.
    static async Task<List<string>> Trace(bool mute)
    {
        using var child = ChildProcess.Start(Celebrate, mute);
        List<string> trace = [];
        while (await child.ReadLine() is { } line)
            trace.Add(line);
        await child.Finish();
        return trace;
    }

    static void Celebrate(bool mute)
    {
        using var run = new GameRun(new RunOptions(), trace: Console.WriteLine);
        // Muted before the first step of play, so that the opening clips are covered too.
        AudioControllerBase.Mute(mute, save_prefs: false);
        AudioControllerBase.MuteAllStreams(mute, save_prefs: false);
        var play = new Playthrough(run);
        play.Arrive();
        new Cycle(run, play, Location.Park).Celebrate();
    }
}
