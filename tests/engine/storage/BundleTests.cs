/*
 * Covers the archive format, the manifest inside it, the cache of downloaded versions and the
 * opening of local archives. Well-formed archives come from Bundle.Write, while Raw lays out the
 * same format by hand to get names that must be refused. The cache and file tests work in
 * temporary folders and check both what is returned and what is left on disk.
 */
using System.Text;
using Bunting.Engine.Storage.Bundles;

namespace Bunting.Tests.Engine.Storage;

public sealed class BundleTests
{
    static readonly byte[] Good = Bundle.Write([("hello.ogg", [1, 2, 3]), ("sun.svg", "<svg/>"u8.ToArray())]);

    public static TheoryData<string, byte[]> Hostile => new()
    {
        { "bad header", [.. "ZIP!"u8, .. Good[4..]] },
        { "truncated", Good[..^2] },
        { "bytes after the end", [.. Good, 0] },
        { "way up", Raw("../hello.ogg") },
        { "folder", Raw("sounds/hello.ogg") },
        { "backslash", Raw("sounds\\hello.ogg") },
        { "unknown ending", Raw("run.exe") },
        { "bare ending", Raw(".ogg") },
        { "twice", Raw("a.ogg", "a.ogg") },
        { "huge count", [.. "BNTB"u8, 1, 0xff, 0xff, 0xff, 0x7f] },
    };

    [Fact]
    public void What_is_written_reads_back_by_name()
    {
        Assert.True(Bundle.TryRead("voices.locale", Good, out var bundle, out var error), error);
        Assert.Equal(["hello.ogg", "sun.svg"], bundle!.EntryNames);
        Assert.True(bundle.TryGetEntry("sun.svg", out var svg));
        Assert.Equal("<svg/>", Encoding.UTF8.GetString(svg));
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_damaged_or_hostile_archive_is_refused_with_its_reason(string fault, byte[] data)
    {
        // The fault's name is passed as the assertion message, so a failure tells which case was
        // let through.
        Assert.False(Bundle.TryRead("x", data, out var bundle, out var error), fault);
        Assert.Null(bundle);
        Assert.NotEmpty(error);
    }

    [Theory]
    [InlineData("english.locale\t0000000000000000000000000000000a", true)]
    [InlineData("english.locale\t0000000000000000000000000000000a\t" + "ab" + "00000000000000000000000000000000000000000000000000000000000000", true)]
    [InlineData("../english.locale\t0000000000000000000000000000000a", false)]
    [InlineData("english.locale\t12", false)]
    [InlineData("english.locale\t0000000000000000000000000000000a\tnot-a-digest", false)]
    [InlineData("english.locale", false)]
    public void A_manifest_line_is_a_plain_name_a_hash_and_perhaps_a_digest(string line, bool accepted)
    {
        // The line goes into a properly written archive, so this step must succeed even for bad
        // lines, and only the manifest reader is left to judge them.
        Assert.True(Bundle.TryRead("m", Bundle.Write([(BundleManifest.EntryName, Encoding.UTF8.GetBytes(line + "\n"))]), out var bundle, out _));
        Assert.Equal(accepted, BundleManifest.TryRead(bundle!, out var manifest, out var error));
        if (accepted)
            Assert.Equal(new BundleHash(0, 0, 0, 10), manifest!.GetAssetBundleHash("english.locale"));
        else
            Assert.NotEmpty(error);
    }

    [Fact]
    public void The_cache_keeps_versions_by_file_name_and_hash_until_they_are_cleared()
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(new SafeFiles(folder.Path, Path.Combine(folder.Path, "cache")));
        const string address = "https://example.test/LinuxBundles/english.locale";
        // The two hashes stand for two versions under one file name, so both can be held side by
        // side until one is cleared.
        var (first, second) = (new BundleHash(0, 0, 0, 1), new BundleHash(0, 0, 0, 2));

        Assert.True(cache.Store(address, first, [1]) && cache.Store(address, second, [2]));
        Assert.Equal([2], cache.Read(address, second));
        // Keeps the version named and drops the others of the same file, whereas the next clearing
        // leaves none.
        cache.ClearOtherCachedVersions(address, second);
        Assert.Equal((false, true), (cache.IsCached(address, first), cache.IsCached(address, second)));
        cache.ClearAllCachedVersions(address);
        Assert.False(cache.IsCached(address, second));
        // The last part of this address is "..", which would climb out of the cache as a folder
        // name, so the store is refused.
        Assert.False(cache.Store("https://example.test/..", first, [1]));
    }

    [Theory]
    [InlineData("the data folder's settings")]
    [InlineData("up out of the cache")]
    [InlineData("outside both folders")]
    [InlineData("a NUL")]
    public void A_planted_line_in_the_versions_file_deletes_nothing_and_is_dropped_with_a_warning(string planted)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var (settings, stranger) = (Path.Combine(folder.Path, "settings.json"), Path.Combine(elsewhere.Path, "stranger"));
        // Both files exist beforehand, so that a deletion through the planted line would be
        // noticed.
        File.WriteAllText(settings, "{}");
        File.WriteAllText(stranger, "");
        var cache = new BundleCache(new SafeFiles(folder.Path, Path.Combine(folder.Path, "cache")));
        const string address = "https://example.test/LinuxBundles/english.locale";
        var (first, second) = (new BundleHash(0, 0, 0, 1), new BundleHash(0, 0, 0, 2));
        // A real store creates the versions file that is tampered with below.
        Assert.True(cache.Store(address, first, [1]));

        var versions = Path.Combine(folder.Path, "cache", "bundles", "english.locale", "versions");
        var line = planted switch
        {
            "the data folder's settings" => settings,
            "up out of the cache" => "../../../settings.json",
            "outside both folders" => stranger,
            _ => "0000000000000000\0000000000000001",
        };
        // The leading line break puts the planted text on a line of its own, even if the file does
        // not end in one.
        File.AppendAllText(versions, "\n" + line);
        List<LogEntry> log = [];
        Log.Written += log.Add;
        Assert.True(cache.Store(address, second, [2]));
        cache.ClearOtherCachedVersions(address, second);
        // Removing works because two delegates made from the same method and list are equal; it
        // keeps later log entries out of this list.
        Log.Written -= log.Add;

        Assert.True(File.Exists(settings) && File.Exists(stranger));
        Assert.False(cache.IsCached(address, first));
        Assert.Equal([2], cache.Read(address, second));
        // Both the store and the clearing ran since the line was planted, yet there is just one
        // warning, and the line is gone from the file.
        Assert.Equal(LogLevel.Warning, Assert.Single(log).Level);
        Assert.DoesNotContain(line, File.ReadAllText(versions), StringComparison.Ordinal);
    }

    [Fact]
    public void A_local_open_stays_inside_its_folder()
    {
        using var folder = new TempFolder();
        var inside = Path.Combine(folder.Path, "LinuxBundles");
        Directory.CreateDirectory(inside);
        // A valid archive that does exist, so only its place can be the reason for refusing it.
        File.WriteAllBytes(Path.Combine(folder.Path, "outside.locale"), Good);
        File.WriteAllBytes(Path.Combine(inside, "inside.locale"), Good);
        using var world = new TestWorld();

        var opened = BundleOpening.FromFile(inside, Path.Combine(inside, "inside.locale"));
        var escaped = BundleOpening.FromFile(inside, Path.Combine(inside, "..", "outside.locale"));
        // The results are read after a step, not straight after the calls.
        world.Step();
        Assert.Equal(("inside.locale", ""), (opened.Bundle?.Name, opened.Error));
        Assert.Null(escaped.Bundle);
        Assert.Contains("outside", escaped.Error);
    }

    // An archive whose entry names were never checked, as a hostile server could send one.
    static byte[] Raw(params string[] names)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // A UTF-8 literal is written as bare bytes, whereas BinaryWriter would put a length before
        // a string.
        writer.Write("BNTB"u8);
        writer.Write((byte)1);
        writer.Write(names.Length);
        foreach (var name in names)
        {
            var bytes = Encoding.UTF8.GetBytes(name);
            // The length counts bytes, not characters. Each entry is name length, name, data
            // length and data, the data here being a single byte.
            writer.Write(bytes.Length);
            writer.Write(bytes);
            writer.Write(1);
            writer.Write((byte)7);
        }
        return stream.ToArray();
    }
}
