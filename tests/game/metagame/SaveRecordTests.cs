/*
 * Checks that saved records keep the byte format of .NET's BinaryFormatter and that a bad file or
 * a failed save costs no more than it must. Files written by the game's code are read with the
 * formatter, and files written by the formatter are read with the game's code, with text dumps of
 * the fields compared. Later tests put broken bytes at the scene record's path or make a save fail
 * midway, then look at the record loaded, the faults reported and the files left behind. xUnit
 * builds a new instance for each test case, so each has its own folder and world.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Assets.Game.Scripts.Game.Data;
using Game.Scripts.Additions.SaveLoadService;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

#pragma warning disable SYSLIB0011 // The standard formatter is the independent reader and writer here.

namespace Bunting.Tests.Game.Metagame;

public sealed class SaveRecordTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists by the time the
    /// world's platform is built over its path.
    /// </summary>
    readonly TempFolder folder = new();
    readonly TestWorld world;

    public SaveRecordTests() => world = new TestWorld(Platforms.Create(folder.Path, seed: 1));

    /// <summary>
    /// 700 does not fit in one byte, so a reader or writer that kept only the low byte of an enum
    /// would turn Cherry into another value.
    /// </summary>
    enum Topping { Cream = 1, Cherry = 700 }

    string SceneFile => Path.Combine(folder.Path, "SceneNameSaveLoadData.dat");

    public void Dispose()
    {
        folder.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Zero steps gives a null name and an empty list. A list is stored as its backing array, so
    /// one step brings 3 empty slots (capacity 4), and 300 steps bring 212 (capacity 512) as well
    /// as counts too big for a byte.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(300)]
    public void The_standard_formatter_reads_our_files_and_we_read_its_files(int steps)
    {
        var recipe = Recipe.Of(steps);
        var path = Path.Combine(folder.Path, "recipe.dat");

        RecordFile.Save("/recipe.dat", recipe);
        var formatter = new BinaryFormatter { Binder = new LibraryBinder() };
        Assert.Equal(recipe.Describe(), ((Recipe)formatter.Deserialize(new MemoryStream(File.ReadAllBytes(path)))).Describe());

        // These bytes name the test's real assembly, not the library name that our writer puts in,
        // so loading must cope with both.
        File.WriteAllBytes(path, Formatted(recipe));
        Assert.Equal(recipe.Describe(), RecordFile.Load<Recipe>("/recipe.dat")!.Describe());
    }

    public static TheoryData<SaveLoadData> GameRecords =>
    [
        new SceneData("MapBeach"),
        new SceneData(),
        new SceneProgress(0.25f, 1, "MapBeach"),
        new DecorationSceneData(),
        new DecorationSceneData(
        [
            new(DecorationGroup.Arch, DecorationSubGroup.None, DecorationType.Arch4),
            new(DecorationGroup.Sails, DecorationSubGroup.SailType3, DecorationType.Type3Sails2),
        ]),
    ];

    [Theory]
    [MemberData(nameof(GameRecords))]
    public void Each_record_of_the_game_has_the_bytes_of_the_standard_formatter_and_crosses_both_ways(SaveLoadData record)
    {
        // The leading slash has to go: Path.Combine takes a rooted second part as the whole path
        // and would drop the temporary folder.
        var (type, path) = (record.GetType(), Path.Combine(folder.Path, record.SaveDataPath.TrimStart('/')));
        // The library name is part of the bytes, so the writer is given the formatter's own
        // choice, the full assembly name. With any other name the two could not match.
        Assert.Equal(Formatted(record), RecordWriter.Write(record, type.Assembly.FullName!));

        SaveLoadService.SaveData(record);
        var formatter = new BinaryFormatter { Binder = new LibraryBinder() };
        Assert.Equal(Fields(record), Fields(formatter.Deserialize(new MemoryStream(File.ReadAllBytes(path)))));

        File.WriteAllBytes(path, Formatted(record));
        // The record's type is known only at run time, hence the call through reflection. The
        // argument is a blank record, so a load that fell back to it would show up in the fields,
        // or as a fault below when the saved record is blank too.
        var loaded = typeof(SaveLoadService).GetMethod(nameof(SaveLoadService.LoadData))!.MakeGenericMethod(type)
            .Invoke(null, [Activator.CreateInstance(type)])!;
        Assert.Equal(Fields(record), Fields(loaded));
        Assert.Empty(world.TakeFaults());
    }

    [Fact]
    public void A_missing_file_gives_the_default_record_and_the_last_save_wins()
    {
        Assert.Equal(Scenes.Main, SaveLoadService.LoadData(new SceneData("Map")).TakeScene());
        // The load has left an empty file behind, since reading a missing one would throw here.
        // The next line loads that empty file and must get the default again.
        Assert.Empty(File.ReadAllBytes(SceneFile));
        Assert.Equal(Scenes.Main, SavedScene());

        // Scene names are matched by case, so "mapbeach" gives None. That differs from the
        // default, Main, which shows that the file was really read.
        SaveLoadService.SaveData(new SceneData("mapbeach"));
        Assert.Equal(Scenes.None, SavedScene());
        SaveLoadService.SaveData(new SceneData("MapBeach"));
        Assert.Equal(Scenes.MapBeach, SavedScene());
    }

    [Fact]
    public void Cut_and_foreign_files_are_reported_set_aside_and_read_as_the_default()
    {
        var whole = RecordWriter.Write(new SceneData("MapBeach"), RecordFile.Library);
        // Four files that are sound in themselves but hold no SceneData: another record type, a
        // class with a callback, a bare string and some JSON.
        byte[][] foreign = [Formatted(new SceneProgress()), Formatted(new Trap()), Formatted("MapBeach"), "{}"u8.ToArray()];

        // Adds every cut of the good file, from 1 byte up to one byte short of whole. Length 0 is
        // left out because an empty file belongs to the test of a missing one.
        var damaged = foreign.Concat(Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length])).ToList();
        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(SceneFile, bytes);
            Assert.Equal(Scenes.Main, SavedScene());
            Assert.Single(world.TakeFaults());
        }
        // The flag is static and is set by a deserialization callback, so it would be true had any
        // load built the Trap and run its callback.
        Assert.False(Trap.Sprung);

        // Each copy is kept under a name of its own.
        var aside = damaged.Select((_, copy) => SceneFile + ".damaged" + (copy == 0 ? "" : $".{copy + 1}"));
        // Names follow the order of the loads: the first copy ends in ".damaged", the second in
        // ".damaged.2", the third in ".damaged.3".
        Assert.Equal(damaged, aside.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_garbled_file_is_refused_or_read_as_a_whole_record()
    {
        var whole = Formatted(Recipe.Of(3));
        for (var at = 0; at < whole.Length; at++)
        {
            foreach (var garbage in new byte[] { 0, 1, 10, 14, 0x7F, 0xFF })
            {
                byte[] bytes = [.. whole[..at], garbage, .. whole[(at + 1)..]];
                // Describe runs inside the guarded call, so a record that was read without
                // complaint but has a null list or step fails here too.
                var failure = Record.Exception(() => RecordReader.Read<Recipe>(bytes).Describe());
                Assert.True(failure is null or SerializationException, $"Byte {at} set to {garbage}: {failure}");
            }
        }
    }

    [Fact]
    public void A_small_file_cannot_ask_for_a_huge_list()
    {
        // The list is empty, but its backing array has a million slots, which the formatter writes
        // as one short run of nulls. A few bytes thus declare a huge array, and the reader must
        // refuse it.
        var bytes = Formatted(new Recipe { steps = new(capacity: 1_000_000) });
        Assert.Contains("out of bounds", Assert.Throws<SerializationException>(() => RecordReader.Read<Recipe>(bytes)).Message);
    }

    [Fact]
    public void A_save_that_fails_at_any_step_up_to_its_rename_keeps_the_old_record()
    {
        SaveLoadService.SaveData(new SceneData("MapBeach"));
        // After the rename the new record stands, whatever the folder's flush then does.
        foreach (var failing in Enum.GetValues<WriteStep>().Where(step => step <= WriteStep.Rename))
        {
            Runtime.Platform.Files.BeforeWriteStep = (step, _) =>
            {
                if (step == failing)
                    throw new IOException("disk full");
            };
            // SaveData must not throw: the IOException is to surface as one reported fault.
            // ShipMap differs from the saved MapBeach, so a half-finished save would be seen.
            SaveLoadService.SaveData(new SceneData("ShipMap"));
            Assert.Single(world.TakeFaults());
            Assert.Equal(Scenes.MapBeach, SavedScene());
        }
    }

    static Scenes SavedScene() => SaveLoadService.LoadData(new SceneData()).TakeScene();

    /// <summary>Every field, private ones too, down through lists: what a file must carry.</summary>
    static string Fields(object? value) => value switch
    {
        null => "null",
        string or Enum or ValueType => $"{value}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Fields))}]",
        _ => $"{value.GetType().Name} {{{string.Join(", ", value.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => $"{field.Name} = {Fields(field.GetValue(value))}"))}}}",
    };

    static byte[] Formatted(object record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    [Serializable]
    sealed class Recipe
    {
        public int id = -3;
        /// <summary>
        /// Each of these letters takes two bytes in UTF-8, so the text is 4 characters but 8 bytes,
        /// and mixing up the two lengths would break the reading.
        /// </summary>
        public string? name = "Торт";
        public List<Step> steps = [];

        /// <summary>
        /// Of(3) gives Cherry 0, Cream 0.25 and Cherry 0.5. Quarters are exact in a float, so
        /// comparing them as text is reliable.
        /// </summary>
        public static Recipe Of(int count)
        {
            var recipe = new Recipe { name = count == 0 ? null : "Торт" };
            for (var i = 0; i < count; i++)
                recipe.steps.Add(new Step { topping = i % 2 == 0 ? Topping.Cherry : Topping.Cream, amount = i / 4f });
            return recipe;
        }

        public string Describe() => $"{id} {name}: {string.Join(' ', steps.Select(step => (step.topping, step.amount)))}";
    }

    [Serializable]
    sealed class Step
    {
        public Topping topping;
        public float amount;
    }

    [Serializable]
    sealed class Trap : IDeserializationCallback
    {
        public static bool Sprung { get; private set; }

        public void OnDeserialization(object? sender) => Sprung = true;
    }

    sealed class LibraryBinder : SerializationBinder
    {
        /// <summary>
        /// The replacement runs over the whole "type, assembly" text because a generic name such as
        /// List of Step carries the library name inside its brackets as well.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType($"{typeName}, {assemblyName}".Replace(RecordFile.Library, Home(typeName).Assembly.FullName));

        // The saved files name one library for both the game's records and this test's own.
        static Type Home(string typeName) => typeName.Contains(typeof(Recipe).Namespace!, StringComparison.Ordinal)
            ? typeof(Recipe)
            : typeof(SaveLoadData);
    }
}
