/*
 * Checks how the game picks its language, where the texts come from and how they are parsed.
 * Languages holds the choice and LocalizationManager the language whose text is loaded; the two
 * can differ while a download is under way or after it fails. Labels made by LabelFor follow the
 * loaded text through their LanguageTextKey. The download tests use WithRussianOnline, which
 * leaves English as the one local language, so that choosing Russian has to go through the
 * scripted web transport or the cache file.
 */
using static Bunting.Tests.Support.BlankScenes;
using Language = QRV.Localization.Languages.Language;

namespace Bunting.Tests.Game.Framework;

public sealed class LocalizationTests
{
    const string Server = "https://example.test/text/";
    const string Key = "quit_dialogue";
    const string Downloaded = """{ "data": [{ "key": "quit_dialogue", "text": "Уходим?" }] }""";

    /// <summary>
    /// A region or encoding suffix does not matter, Ukrainian gets Russian, and an unlisted or
    /// empty locale falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", Language.Russian)]
    [InlineData("uk-UA", Language.Russian)]
    [InlineData("fr", Language.English)]
    [InlineData("", Language.English)]
    public void The_first_language_follows_the_device(string locale, Language expected) => Isolated.Run(() =>
    {
        using var world = AtHome(new PlatformInfo { Language = locale });
        Assert.Equal((expected, expected), (Languages.GetLanguage(), LocalizationManager.loaded_text_lang));
    });

    [Fact]
    public void A_chosen_language_shows_at_once_and_survives_a_restart_without_a_clean_exit()
    {
        using var folder = new TempFolder();
        // Both runs below use this one folder, which makes the second a restart over the data that
        // the first left behind.
        var data = folder.Path;
        Isolated.Run(() =>
        {
            using var world = AtHome(Platforms.Create(data, seed: 1));
            var label = LabelFor(Key);
            Assert.Matches("^[A-Za-z]", label.Text);
            Languages.SetLanguage(Language.Russian);
            Assert.Matches("^[А-я]", label.Text);
            // A key without a text leaves the label as it was authored.
            Assert.Equal("Authored", LabelFor("no such key").Text);
            // The choice gets one frame to reach the disk before this run ends.
            world.Step();
        });
        Isolated.Run(() =>
        {
            using var world = AtHome(Platforms.Create(data, seed: 1));
            Assert.Equal(Language.Russian, Languages.GetLanguage());
            Assert.Matches("^[А-я]", LabelFor(Key).Text);
        });
    }

    [Fact]
    public void Every_language_has_the_same_keys()
    {
        var keys = ContentFolder.List("text", "*.json").Select(file =>
        {
            var json = ContentFolder.ReadText(file)!;
            Assert.True(LocalizationText.TryParse(json, TextFormat.JsonSingleRoot, out var text, ""), file);
            // Sorting the keys makes the order in a file irrelevant, so one distinct string across
            // the files means equal key sets. A missing, extra or repeated key gives a second
            // string.
            return string.Join(' ', text.data.Select(entry => entry.key).Order());
        });
        Assert.Single(keys.Distinct());
    }

    [Fact]
    public void A_malformed_cache_is_downloaded_again_and_labels_follow_when_the_text_arrives() => Isolated.Run(() =>
    {
        var web = new ScriptedWebTransport().Serve(Server + "russian.json", Downloaded);
        using var world = WithRussianOnline(web);
        var (label, cache) = (LabelFor(Key), LoadableLangText.GetCachePath(Server + "russian"));
        // The JSON breaks off midway, so reading the cache fails. That is the single fault counted
        // below, and the download then overwrites the file.
        Runtime.Platform.Files.Write(cache, "{ \"data\": [");

        Languages.SetLanguage(Language.Russian);
        world.Step(5);
        Assert.Equal(("Уходим?", Downloaded), (label.Text, Runtime.Platform.Files.ReadText(cache)));
        Assert.Single(world.TakeFaults());

        Languages.SetLanguage(Language.English);
        Languages.SetLanguage(Language.Russian);
        // Going to English and back must not ask the server again: the request count stays at 1.
        Assert.Equal(("Уходим?", 1), (label.Text, web.Requests.Count));
    });

    /// <summary>
    /// The first body does not parse, which logs one fault and writes no cache. The second is sound
    /// but arrives after the player has gone back to English: it is cached for later without
    /// replacing the loaded text.
    /// </summary>
    [Theory]
    [InlineData("<html>", false)]
    [InlineData(Downloaded, true)]
    public void A_malformed_or_outdated_download_leaves_the_main_language(string body, bool switchesBack) => Isolated.Run(() =>
    {
        using var world = WithRussianOnline(new ScriptedWebTransport().Serve(Server + "russian.json", body));
        Languages.SetLanguage(Language.Russian);
        if (switchesBack)
            Languages.SetLanguage(Language.English);

        world.Travel(Garden);
        Assert.Equal(Language.English, LocalizationManager.loaded_text_lang);
        Assert.Equal(switchesBack, Runtime.Platform.Files.Exists(LoadableLangText.GetCachePath(Server + "russian")));
        Assert.Equal(switchesBack ? 0 : 1, world.TakeFaults().Count);
    });

    /// <summary>
    /// Of a repeated key the first text wins. In the comma-separated format a row without a key is
    /// skipped, quoted text keeps its comma but loses its outer spaces, and 007 is read as the
    /// number 7. Null is expected where no text comes out: a document type declaration, a missing
    /// language column, or a header without rows.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSeveralRoot, """{"data":[{"key":"a","text":"1"},{"key":"a","text":"2"},{}],"x":0}""", "1")]
    [InlineData(TextFormat.XmlSingleRoot,
        """<LocalizationText><data><String key="a" text="&lt;"/></data></LocalizationText>""", "<")]
    [InlineData(TextFormat.XmlSingleRoot, """<!DOCTYPE x [<!ENTITY e SYSTEM "file:///etc/passwd">]><LocalizationText/>""", null)]
    [InlineData(TextFormat.Obsolete, "Keys,Russian\r\n,skipped\na,\" one, two \"", "one, two")]
    [InlineData(TextFormat.Obsolete, "Keys,Russian\na,007", "7")]
    [InlineData(TextFormat.Obsolete, "Keys,English\na,b", null)]
    [InlineData(TextFormat.Obsolete, "Keys,Russian", null)]
    public void Texts_are_read_in_each_format(TextFormat format, string content, string? expected)
    {
        LocalizationText.TryParse(content, format, out var text, "Russian");
        Assert.Equal(expected, text?["a", "missing"]);
    }

    static TestWorld WithRussianOnline(ScriptedWebTransport web)
    {
        var world = AtHome(new PlatformInfo { Web = web, Reachability = Reachability.LocalNetwork });
        // These settings change after the start, when the English text is already loaded, so they
        // affect just the later switch to Russian.
        QRVSettings.settings.localized_local_storage = [Language.English];
        QRVSettings.settings.localized_text_path = new PathInfo(Server, "");
        return world;
    }

    static Label LabelFor(string key)
    {
        var label = Canvas.Create().AddLabel("Authored");
        label.Node.Add(new LanguageTextKey { text_key = key });
        return label;
    }
}
