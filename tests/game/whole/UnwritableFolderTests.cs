/*
 * Starts the game on a data path that cannot become a folder, expects the fault that reports it,
 * and then plays a birthday through without another.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

public sealed class UnwritableFolderTests
{
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_a_whole_birthday_is_played_and_paid()
    {
        using var folder = new TempFolder();
        // An ordinary file stands where a parent folder is needed, so creating the data folder
        // fails whatever the user's permissions.
        var obstacle = Path.Combine(folder.Path, "file");
        File.WriteAllText(obstacle, "");
        var data = Path.Combine(obstacle, "Bunting");

        Isolated.Run(() =>
        {
            // Declared outside the using block so that its faults can still be read after
            // disposal.
            var run = new GameRun(new RunOptions { Data = data }, $"{Scenes.MainMenu}");
            using (run)
            {
                Assert.Contains(run.TakeFaults(), fault => fault.Contains($"Cannot keep files in {data}", StringComparison.Ordinal));
                var play = new Playthrough(run);
                play.Arrive();
                new Cycle(run, play, Location.Park).Celebrate();
            }
            Assert.Empty(run.Faults);
        });
        Assert.Equal("", File.ReadAllText(obstacle));
    }
}
