/*
 * Plays each seeded profile as a chain of child processes over one data folder, killing all but
 * the last. A child first prints the belongings it found, then, when stopped for the kill, those
 * it had lately shown. The next child's find is checked against that list.
 */
using System.Text.Json;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

public sealed class SuddenDeathTests
{
    const int Profiles = 10;
    const int LongestDelay = 4 * Clock.FramesPerSecond;

    [Fact]
    public Task KilledFiftyTimesTheGameAlwaysStartsAgainWithWhatItHadShown() =>
        Parallel.ForAsync(0, Profiles, async (profile, _) => await KillAfterEveryErrand(profile));

    static async Task KillAfterEveryErrand(int profile)
    {
        using var saves = new TempFolder();
        var dice = new Random(profile);
        var writeSteps = Enum.GetValues<WriteStep>();

        // The final coins come last, since they pay for the progress that the other errands make.
        var errands = Enum.GetValues<Errand>().OrderBy(errand => (errand == Errand.FinalCoins, dice.Next()));
        // Evaluated lazily, so each delay is drawn as the loop reaches it, in turn with the seeds.
        // The first profiles each die in one given write step, the others after a number of
        // frames.
        var fates = errands.Select(errand =>
            new Fate(errand, dice.Next(LongestDelay), InWrite: profile < writeSteps.Length ? writeSteps[profile] : null));

        Belongings[] shown = [new(Coins: 0, Goods: "", Scenery: "")];
        Fate? last = null;
        foreach (var (week, fate) in fates.Append(null).Index())
        {
            var options = new RunOptions { Data = saves.Path, Seed = dice.Next() };
            using var game = ChildProcess.Start(Life.Live, new Life(options, week, fate));
            var found = await Hear<Belongings>(game);

            // Coins and goods must be those of one and the same frame, or something was paid for and is missing.
            Assert.True(
                shown.Any(had => (had.Coins, had.Goods) == (found.Coins, found.Goods))
                    && shown.Any(had => had.Scenery == found.Scenery),
                $"Profile {profile}, killed at {last}, has\n{found}\nafter showing\n{string.Join('\n', shown.ToList())}");
            // The second answer comes only when the child is held still, and leaving the loop body
            // then disposes of it, which is the kill.
            if (fate is null)
                await game.Finish();
            else
                (shown, last) = (await Hear<Belongings[]>(game), fate);
        }
    }

    static async Task<T> Hear<T>(ChildProcess game)
    {
        var line = await game.ReadLine();
        // No line means that the child has ended, so Finish fails with whatever it threw.
        if (line is null)
            await game.Finish();
        return JsonSerializer.Deserialize<T>(line!)!;
    }
}
