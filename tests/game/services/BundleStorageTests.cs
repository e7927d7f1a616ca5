/*
 * Runs the change of voice language over real bundle and manifest files in a temporary folder. A
 * test writes the files, sometimes damages one, opens a world with WithBundles, asks for another
 * language and looks at the clip then in use. The clip's length tells its language, and a null
 * File tells that it came from a bundle rather than from the content folder. What the start should
 * see must be written before WithBundles, and what a later load should see after it.
 * BundleComponentTests uses the same helpers, so changes to them reach that class as well.
 */
using System.Text;
using Bunting.Engine.Storage.Bundles;
using QRV.AssetBundles;
using static Bunting.Tests.Support.BlankScenes;
using Language = QRV.Localization.Languages.Language;

namespace Bunting.Tests.Game.Services;

public sealed class BundleStorageTests
{
    /// <summary>
    /// This clip has to exist in both the en and the ru folder with different lengths, or the tests
    /// could not tell the languages apart.
    /// </summary>
    const string Narrated = "party_take_seats";
    const string Postfix = ".locale";

    /// <summary>
    /// The second column is an instruction for the switch in the test: the word before the space
    /// picks the damage and the rest is its argument. An argument with a space in it would match no
    /// case and leave the bundle whole. The third column is a piece of the expected log message.
    /// </summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        { "bad header", "header", "bad header" },
        { "truncated", "truncated", "cut short" },
        { "way up in an entry", "entry ../party_take_seats.ogg", "leads up a folder" },
        { "folder in an entry", "entry ru/party_take_seats.ogg", "not a plain file name" },
        { "wrong digest", "digest", "digest differs" },
        { "name shorter than its ending", "manifest ru", "'ru' names no language" },
        { "digits as a language", "manifest 999.locale", "'999.locale' names no language" },
    };

    [Fact]
    public void A_voice_bundle_built_from_files_changes_the_voice_language() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        WriteBundles(folder.Path, russian: Clips("ru"));
        using var world = WithBundles(folder.Path, ManifestLogic.Disabled);
        Assert.Equal(Length("en"), FromBundle().Length);

        Languages.SetLanguage(Language.Russian);
        // FromBundle asserts whenever it is polled, so once Russian is current, a clip from the
        // content folder fails the test at once instead of being waited out.
        world.RunUntil(() => Languages.GetLanguage() == Language.Russian && FromBundle().Length == Length("ru"));
        // Guards the test itself: with equal lengths the wait above would prove nothing.
        Assert.NotEqual(Length("en"), Length("ru"));
        Assert.Equal(Language.Russian, LocalizationManager.loaded_text_lang);
    });

    [Fact]
    public void A_language_held_in_the_box_speaks_from_it_with_no_bundle_to_be_found() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        WriteBundles(folder.Path, russian: Clips("ru"));
        // With the languages listed as local, the voices come from the content folder even though
        // bundle storage is on and the bundle files exist.
        using var world = WithBundles(folder.Path, ManifestLogic.Disabled, local: Languages.available_languages);
        Assert.Equal(Length("en"), FromContent().Length);

        Languages.SetLanguage(Language.Russian);
        world.RunUntil(() => Languages.GetLanguage() == Language.Russian);
        Assert.Equal(Length("ru"), FromContent().Length);
        Assert.Empty(world.TakeFaults());

        static AudioClip FromContent() => Assert.IsType<AudioClip>(LocalizationManager.GetSound(Narrated)) is { File: not null } clip
            ? clip
            : throw new Xunit.Sdk.XunitException("the clip came from a bundle, not from the content folder");
    });

    [Fact]
    public void Updating_the_bundles_reads_the_voices_again() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        WriteBundles(folder.Path, russian: Clips("ru"));
        WriteManifest(folder.Path, ["english" + Postfix, "russian" + Postfix, "nonlanguage" + Postfix], russianDigest: null);
        using var world = WithBundles(folder.Path, ManifestLogic.CheckAll);
        // The manifest is not rewritten, so its entry for English is the same as before. The
        // update must read the file again all the same.
        File.WriteAllBytes(BundlePath(folder.Path, "english"), Bundle.Write(Clips("ru")));

        BundlesManager.UpdateAndReloadAllBundles();
        world.RunUntil(() => FromBundle().Length == Length("ru"));
        Assert.Equal(Language.English, Languages.GetLanguage());
    });

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_damaged_or_hostile_bundle_or_manifest_is_refused_and_the_voices_stay(string fault, string how, string said) =>
        Isolated.Run(() =>
        {
            using var folder = new TempFolder();
            var russian = Bundle.Write(Clips("ru"));
            var lines = new List<string> { "english" + Postfix, "russian" + Postfix, "nonlanguage" + Postfix };
            string? digest = null;
            switch (how.Split(' '))
            {
                case ["header"]:
                    // The first four bytes are exchanged and the length stays the same, so the
                    // header alone is wrong.
                    russian = [.. "ZIP!"u8, .. russian[4..]];
                    break;
                case ["truncated"]:
                    russian = russian[..(russian.Length / 2)];
                    break;
                case ["entry", var entry]:
                    // The clip inside is a good one; what must be refused is the entry's name.
                    russian = RawArchive(entry, File.ReadAllBytes(ContentFolder.PathOf($"sounds/clips/ru/{Narrated}.ogg")));
                    break;
                case ["digest"]:
                    // The bundle itself is whole here. The manifest carries the digest of other
                    // bytes, so comparing the two is what must stop it.
                    digest = Bundle.Digest("something else"u8);
                    break;
                case ["manifest", var name]:
                    // The bad name takes the place of the Russian entry: "ru" is shorter than
                    // ".locale" itself, and "999" is a number that a plain Enum.TryParse would
                    // accept.
                    lines = [name, "english" + Postfix, "nonlanguage" + Postfix];
                    break;
            }
            WriteBundles(folder.Path, russianBytes: russian);
            WriteManifest(folder.Path, lines, russianDigest: digest);
            using var world = WithBundles(folder.Path, ManifestLogic.CheckAll);

            Languages.SetLanguage(Language.Russian);
            world.Run(1);
            // The refusal must leave the old state whole: English is still the language and its
            // clip still plays from its bundle.
            Assert.Equal((Language.English, Length("en")), (Languages.GetLanguage(), FromBundle().Length));
            Assert.True(Languages.IsAvailable(Language.English), fault);
            Assert.Contains(world.Logged, entry => entry.Message.Contains(said, StringComparison.Ordinal));
            world.TakeFaults();
        });

    [Fact]
    public void A_failed_switch_goes_back_to_the_loaded_language_and_a_late_read_is_dropped() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        WriteBundles(folder.Path, russian: Clips("ru"));
        using var world = WithBundles(folder.Path, ManifestLogic.Disabled);
        // Deleted after the start, so English loads normally and the later switch finds no Russian
        // file.
        File.Delete(BundlePath(folder.Path, "russian"));

        Languages.SetLanguage(Language.Russian);
        world.Run(1);
        Assert.Equal(Language.English, Languages.GetLanguage());
        Assert.Contains(world.Logged, entry => entry.Message.Contains("English stays", StringComparison.Ordinal));
        world.TakeFaults();

        // English is asked for again as soon as the Russian bundle is in, while its clips are still being read.
        WriteBundles(folder.Path, russian: Clips("ru"));
        BundlesManager.GetBundle(BundlesManager.localizedBundle).OnEachLoad(bundle =>
        {
            // The handler also runs for the English bundle and may get null after a failed load.
            // The name check keeps it from asking for English again on those calls.
            if (bundle?.Name == "russian" + Postfix)
                Languages.SetLanguage(Language.English);
        });
        Languages.SetLanguage(Language.Russian);
        world.Run(1);
        Assert.Equal((Language.English, Length("en")), (Languages.GetLanguage(), FromBundle().Length));
        // The clips of the abandoned switch do finish reading; the log shows that they were
        // dropped rather than put over the English ones.
        Assert.Contains(world.Logged, entry => entry.Message.Contains("arrived after the target", StringComparison.Ordinal));
    });

    // The runtime's platform, which the bundles' folder is named after.
    internal static string Platform => PathInfo.GetPlatformFolderName(new PlatformInfo().Kind);

    /// <summary>
    /// Opens a world on the bundles under root and returns when the first language is loaded. The
    /// English and non-language files must exist by then, and the tests that pass CheckAll also
    /// write a manifest first. Languages passed as local are taken from the content folder.
    /// </summary>
    internal static TestWorld WithBundles(string root, ManifestLogic logic, Language[]? local = null)
    {
        var world = AtHome(new PlatformInfo { Language = "en", Random = new Random(1) });
        var settings = QRVSettings.settings;
        settings.asset_bundle_storage_enabled = true;
        settings.localized_local_storage = local ?? [];
        settings.global_bundle_storage_path = root + "/";
        DataAssets.Define(BundlesSettingsData.AssetPath, () => new BundlesSettingsData { manifest_state = logic, debug_mode = true });
        var ready = false;
        // Subscribed before the storage starts, so that a language loaded during Init is not
        // missed.
        LocalizationManager.OnLanguageLoaded += _ => ready = true;
        BundlesManager.StaticAwake();
        LocalizationBundlesStorage.Init();
        world.RunUntil(() => ready);
        return world;
    }

    internal static AudioClip FromBundle()
    {
        var clip = LocalizationManager.GetSound(Narrated);
        // The pattern refuses null as well, so a missing clip fails here too.
        Assert.True(clip is { File: null }, "the clip came from the content folder, not from a bundle");
        return clip;
    }

    internal static float Length(string code) => AudioClip.FromFile(ContentFolder.PathOf($"sounds/clips/{code}/{Narrated}.ogg")).Length;

    /// <summary>
    /// Entries get the bare file name, because a bundle with a folder in an entry name is refused.
    /// </summary>
    internal static List<(string, byte[])> Clips(string folder) =>
        [.. ContentFolder.List("sounds/clips/" + folder, "*.ogg").Select(file => (Path.GetFileName(file), File.ReadAllBytes(ContentFolder.PathOf(file))))];

    internal static string BundlePath(string root, string name) =>
        Path.Combine(root, Platform, name + Postfix);

    /// <summary>
    /// Give either the Russian clips or ready bytes; the bytes win if both are there, and with
    /// neither there is nothing to write. The non-language bundle takes the two smallest common
    /// clips by byte count.
    /// </summary>
    internal static void WriteBundles(string root, List<(string, byte[])>? russian = null, byte[]? russianBytes = null)
    {
        Directory.CreateDirectory(Path.Combine(root, Platform));
        File.WriteAllBytes(BundlePath(root, "english"), Bundle.Write(Clips("en")));
        File.WriteAllBytes(BundlePath(root, "russian"), russianBytes ?? Bundle.Write(russian!));
        File.WriteAllBytes(BundlePath(root, "nonlanguage"), Bundle.Write(Clips("common").OrderBy(clip => clip.Item2.Length).Take(2)));
    }

    /// <summary>
    /// Needs the platform folder that WriteBundles creates. The entries share one hash, and a
    /// digest goes to the Russian one alone.
    /// </summary>
    internal static void WriteManifest(string root, List<string> names, string? russianDigest)
    {
        var table = BundleManifest.Write(names.Select(name =>
            (name, new BundleHash(0, 0, 0, 1), name == "russian" + Postfix ? russianDigest : null)));
        var platform = Platform;
        // The manifest is itself a bundle with one entry, stored under the platform's name inside
        // the folder of that name.
        File.WriteAllBytes(Path.Combine(root, platform, platform), Bundle.Write([(BundleManifest.EntryName, table)]));
    }

    // One entry whose name was never checked, as a hostile server could send it.
    static byte[] RawArchive(string name, byte[] bytes)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("BNTB"u8);
        writer.Write((byte)1);
        writer.Write(1);
        var encoded = Encoding.UTF8.GetBytes(name);
        // The length counts bytes after encoding, not characters: "../party_take_seats.ogg" gives
        // 23. Writing the string directly would put BinaryWriter's own length prefix in place of
        // this four-byte one.
        writer.Write(encoded.Length);
        writer.Write(encoded);
        writer.Write(bytes.Length);
        writer.Write(bytes);
        return stream.ToArray();
    }
}
