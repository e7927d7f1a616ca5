/*
 * Tests the settings store and the file layer beneath it against a real temporary folder,
 * including failed writes, damaged content and paths that cannot be written. Launch starts a world
 * on that folder, so launching twice on it acts as a restart of the game. Faults collect in the
 * world and are taken out with TakeFaults, which lets a test count the reports of each phase
 * separately.
 */
namespace Bunting.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();

    string SettingsFile => Path.Combine(folder.Path, Prefs.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Settings_keep_their_kind_and_reach_the_disk_only_when_saved()
    {
        using (Launch())
        {
            Prefs.SetInt("coins", -7);
            Prefs.SetFloat("volume", 0.1f);
            Prefs.SetString("name", "Ёжик \"1\"");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
            Prefs.Save();
            // Changed after the save, so it must be lost when this world closes; the second launch
            // reads -7.
            Prefs.SetInt("coins", 100);
        }

        using var world = Launch();
        Assert.Equal((-7, 0.1f, "Ёжик \"1\""), (Prefs.GetInt("coins"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        // The key holds a float, so asking for an int gives the fallback and no conversion.
        Assert.Equal(5, Prefs.GetInt("volume", 5));
        Assert.False(Prefs.HasKey("gone"));
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void A_save_that_fails_midway_leaves_the_old_file_whole_and_is_tried_again(WriteStep failing)
    {
        using var world = Launch();
        Prefs.SetInt("coins", 1);
        Prefs.Save();
        var old = File.ReadAllBytes(SettingsFile);

        // The hook runs before each step of a write, so throwing here stops the save just ahead of
        // the chosen step.
        Runtime.Platform.Files.BeforeWriteStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException("disk full");
        };
        Prefs.SetInt("coins", 2);
        Prefs.Save();
        Assert.Contains("disk full", Assert.Single(world.TakeFaults()));
        // Single also proves that no half-written temporary file is left beside the settings.
        Assert.Equal(old, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path))));

        Runtime.Platform.Files.BeforeWriteStep = null;
        // Nothing was set since the failure, so this writes only if the failed save still counts
        // as unsaved. Loading afterwards makes the 2 come from the disk and not from memory.
        Prefs.Save();
        Prefs.Load(Runtime.Platform.Files);
        Assert.Equal(2, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_save_is_renamed_into_place_and_then_its_folder_is_flushed()
    {
        using var world = Launch();
        List<(WriteStep, bool)> steps = [];
        // Notes whether the file is there under its path at each step. The folder starts empty, so
        // it can only appear with the rename, and the flush of the folder has to come after that.
        Runtime.Platform.Files.BeforeWriteStep = (step, path) => steps.Add((step, File.Exists(path)));
        Prefs.SetInt("coins", 1);
        Prefs.Save();

        Assert.Equal(
            [(WriteStep.Create, false), (WriteStep.Write, false), (WriteStep.Flush, false), (WriteStep.Rename, false),
                (WriteStep.FlushFolder, true)],
            steps);
        Assert.Empty(world.TakeFaults());
    }

    /// <summary>A folder where a file belongs is said once, by its path, and the run goes on with the file in memory.</summary>
    [Fact]
    public void A_folder_in_the_place_of_a_save_is_reported_once_and_the_run_keeps_its_saves_in_memory()
    {
        using var world = Launch();
        var (files, cake) = (Runtime.Platform.Files, Path.Combine(folder.Path, "CakeData.dat"));
        // Folders under the names of both files make reading and writing them as files impossible.
        Directory.CreateDirectory(SettingsFile);
        Directory.CreateDirectory(cake);
        Prefs.Load(files);
        // Takes the report about the settings file, so the check after the loop sees only newer
        // ones: a single one for the cake file, in spite of three writes each.
        Assert.Contains(SettingsFile, Assert.Single(world.TakeFaults()));

        for (var coins = 1; coins <= 3; coins++)
        {
            Prefs.SetInt("coins", coins);
            Prefs.Save();
            files.Write(cake, [(byte)coins]);
        }
        // Loading again would fall back to nothing if the saves were not held in memory, since the
        // disk cannot have them.
        Prefs.Load(files);

        Assert.Equal((3, 3), (Prefs.GetInt("coins"), Assert.Single(files.ReadBytes(cake))));
        Assert.Contains(cake, Assert.Single(world.TakeFaults()));
        Assert.True(Directory.Exists(SettingsFile) && Directory.Exists(cake));
    }

    [Theory]
    [InlineData("{\"coins\": {\"int\": 1")]
    [InlineData("[{\"coins\": {\"int\": 1}}]")]
    [InlineData("null")]
    [InlineData("")]
    public void Unreadable_settings_are_reported_and_each_copy_is_set_aside(string content)
    {
        using var world = Launch();
        // Two bad files in a row, so the second needs a name of its own, .damaged.2, and must not
        // overwrite the first.
        string[] copies = [content, "{\"later\": "];
        foreach (var text in copies)
        {
            File.WriteAllText(SettingsFile, text);
            Prefs.Load(Runtime.Platform.Files);
            Assert.Single(world.TakeFaults());
            Assert.False(Prefs.HasKey("coins"));
        }

        Assert.Equal(copies, new[] { ".damaged", ".damaged.2" }.Select(suffix => File.ReadAllText(SettingsFile + suffix)));
    }

    [Fact]
    public void A_setting_that_makes_no_sense_is_set_aside_alone_under_its_damaged_name_and_the_others_are_kept()
    {
        using var world = Launch();
        (string Key, string Value)[] senseless =
        [
            ("FlagDesignFlag", "\"2\""), ("half", """{"int": 1.5}"""), ("quoted", """{"int": "1"}"""),
            ("huge", """{"int": 99999999999}"""), ("none", "null"), ("name", """{"text": 5}"""),
        ];
        var stored = senseless.Select(entry => $"\"{entry.Key}\": {entry.Value}")
            .Prepend("\"coins\": {\"int\": 40}, \"volume\": {\"float\": 0.5}, \"huge.damaged\": {\"text\": \"older\"}");
        File.WriteAllText(SettingsFile, "{" + string.Join(", ", stored) + "}");

        for (var load = 0; load < 2; load++)
        {
            Prefs.Load(Runtime.Platform.Files);
            // The first load reports each of the six once. By the second they have been saved as
            // plain text settings under their new names, so nothing is left to report.
            Assert.Equal(load == 0 ? senseless.Length : 0, world.TakeFaults().Count);
            Assert.Equal((40, 0.5f, "older"), (Prefs.GetInt("coins"), Prefs.GetFloat("volume"), Prefs.GetString("huge.damaged")));
            Assert.All(senseless, entry => Assert.False(Prefs.HasKey(entry.Key)));
            Assert.Equal(
                senseless.Select(entry => entry.Value),
                senseless.Select(entry => Prefs.GetString(entry.Key + (entry.Key == "huge" ? ".damaged.2" : ".damaged"))));
            Prefs.Save();
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_its_files_last_for_the_run()
    {
        using var world = new TestWorld();
        var obstacle = Path.Combine(folder.Path, "file");
        File.WriteAllText(obstacle, "");

        // The parent of this data folder is a file, so the folder cannot be created, and what is
        // written lives in memory.
        var files = Platforms.Create(Path.Combine(obstacle, "data")).Files;
        Assert.Contains(files.DataFolder, world.TakeFaults()[0]);
        files.Write(files.DataFolder + "/cake", "cherry");
        Assert.Equal("cherry", files.ReadText(files.DataFolder + "/cake"));
        // Even with nothing going to disk, a path that leaves the data folder is refused.
        Assert.Throws<UnauthorizedAccessException>(() => files.Write(files.DataFolder + "/../outside", ""));
    }

    /// <summary>
    /// Every call uses the same folder, so whatever an earlier world saved is found by the next.
    /// </summary>
    TestWorld Launch() => new(Platforms.Create(folder.Path, seed: 1));
}
