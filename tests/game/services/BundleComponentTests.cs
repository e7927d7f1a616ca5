/*
 * Exercises the scene components that show or start bundle loading: language buttons, pictures,
 * progress displays and the update button. Tests of local bundles write files to a temporary
 * folder and open a world over them with the helpers of BundleStorageTests, which return once the
 * first language is loaded, so the files must be there first. Tests of remote bundles define a
 * single bundle and script the web transport. A test then changes the language, the network or the
 * files, lets the world step, and reads texts, colours, fills and sprites.
 */
using Bunting.Engine.Storage.Bundles;
using QRV.AssetBundles;
using static Bunting.Tests.Game.Services.BundleStorageTests;
using static Bunting.Tests.Support.BlankScenes;
using Language = QRV.Localization.Languages.Language;

namespace Bunting.Tests.Game.Services;

public sealed class BundleComponentTests
{
    /// <summary>
    /// Ends with a slash, as the local root that WithBundles sets does.
    /// </summary>
    const string Root = "https://example.test/";

    [Fact]
    public void The_components_remove_themselves_while_bundle_storage_is_off() => Isolated.Run(() =>
    {
        using var world = AtHome();
        var node = Canvas.Create().Node.AddImage("ui/flags/english").Node;
        node.Add(new LangButton { lang_array = ["ui/flags/english"] });
        node.Add(new BundleLoadingProgress());
        node.Add(new LanguageBundleProgress());
        node.Add(new ImageFromBundle { sprite_name = "ui/flags/russian" });
        node.Add(new UpdateAssetBundlesButton());
        world.Run(0.5f);
        Assert.Null(node.Get<BundleBehaviour>());
        // The sprite is still the one the node was laid out with, so ImageFromBundle left without
        // putting the Russian flag in its place.
        Assert.Equal("english", node.Require<Image>().Sprite!.ShortName);
    });

    [Fact]
    public void A_language_button_is_grey_with_the_chosen_flag_until_that_language_is_in() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        WriteBundles(folder.Path, russian: Clips("ru"));
        using var world = WithBundles(folder.Path, ManifestLogic.Disabled);
        var (button, flag, percent, shown) = LanguageButton();
        world.Step(3);
        // LanguageButton leaves progress and percent unset, so finding the flag and the label
        // there shows that the component looked them up among the button's children.
        Assert.Equal((Color.White, false, flag, percent), (button.Color, flag.Node.ActiveSelf, shown.progress, shown.percent));

        Languages.SetLanguage(Language.Russian);
        // No step lies between the call and this line: the grey and the chosen flag have to come
        // from SetLanguage itself, not from a later frame.
        Assert.Equal((Color.Grey, true, "russian"), (button.Color, flag.Node.ActiveSelf, flag.Sprite?.ShortName));
        world.Step();
        Assert.Equal(("0%", Color.Grey), (percent.Text, button.Color));
        world.RunUntil(() => button.Color == Color.White, limitSeconds: 5);
        // Once the bundle is in, the flag is hidden and its sprite let go, and the label holds a
        // single space rather than an empty text.
        Assert.Equal(("russian.locale", false, null, " "),
            (BundlesManager.GetBundle(BundlesManager.localizedBundle).loadedBundle?.Name, flag.Node.ActiveSelf, flag.Sprite, percent.Text));
        // A loaded bundle is not yet a ready language, so this waits for both before the switch
        // back and forth below.
        world.RunUntil(() => Ready(Language.Russian));

        // Going back to the language that is in loads nothing; the grey must still end.
        Languages.SetLanguage(Language.English);
        Languages.SetLanguage(Language.Russian);
        Assert.Equal(Color.Grey, button.Color);
        // The limit is short because no load is left to wait for.
        world.RunUntil(() => button.Color == Color.White, limitSeconds: 1);
        Assert.False(flag.Node.ActiveSelf);
    });

    [Fact]
    public void A_picture_from_the_language_bundle_follows_the_language() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // The two sizes tell the bundles apart: 48 by 24 comes from the English one and 20 by 40
        // from the Russian one, under the same entry name.
        var (wide, tall) = (Png(folder.Path, 48, 24), Png(folder.Path, 20, 40));
        Directory.CreateDirectory(Path.Combine(folder.Path, Platform));
        File.WriteAllBytes(BundlePath(folder.Path, "english"), Bundle.Write([.. Clips("en"), ("badge.png", wide)]));
        File.WriteAllBytes(BundlePath(folder.Path, "russian"), Bundle.Write([.. Clips("ru"), ("badge.png", tall)]));
        File.WriteAllBytes(BundlePath(folder.Path, "nonlanguage"), Bundle.Write(Clips("common").OrderBy(clip => clip.Item2.Length).Take(1)));
        using var world = WithBundles(folder.Path, ManifestLogic.Disabled);

        var image = Canvas.Create().Node.AddImage("ui/flags/english");
        image.Node.Add(new ImageFromBundle { sprite_name = "badge", bundle = BundlesManager.localizedBundle });
        var missing = Canvas.Create().Node.AddImage("ui/flags/english");
        missing.Node.Add(new ImageFromBundle { sprite_name = "nothing", bundle = BundlesManager.localizedBundle });
        // Read without a step in between, so the picture must be set while the component is being
        // added.
        Assert.Equal(new Vec2(48, 24), image.Sprite!.PixelSize);

        Languages.SetLanguage(Language.Russian);
        world.RunUntil(() => Ready(Language.Russian));
        Assert.Equal(new Vec2(20, 40), image.Sprite!.PixelSize);
        // Neither bundle has an entry called "nothing", and such a picture keeps the sprite it had
        // through the start and the switch.
        Assert.Equal("english", missing.Sprite!.ShortName);
    });

    [Fact]
    public void A_loading_display_shows_the_share_of_a_download_and_a_blank_once_it_is_in() => Isolated.Run(() =>
    {
        var web = new ScriptedWebTransport();
        using var world = AtHome(new PlatformInfo { Web = web, Reachability = Reachability.LocalNetwork, Random = new Random(1) });
        using var folder = new TempFolder();
        var pictures = WithRemoteBundle();
        var body = Bundle.Write([("balloon.png", Png(folder.Path, 30, 30))]);
        // Whole-number division, and the label rounds down as well: of 1001 bytes 250 are sent,
        // and 250 * 100 / 1001 shows 24%, not 25%. The bar is compared with the unrounded share.
        var sent = body.Length / 4;
        web.ServeStall(pictures.GetURL(Language.None), body, sent);

        var canvas = Canvas.Create().Node;
        var bar = canvas.AddImage("ui/progress_fill");
        var percent = canvas.AddLabel("");
        canvas.Add(new BundleLoadingProgress { bundle = 0, progress = bar, percent = percent });
        // Nothing has been asked for yet, so the display must stand at zero and not at the blank
        // that means loaded.
        world.Step(2);
        Assert.Equal(("0%", 0f), (percent.Text, bar.Fill));

        pictures.LoadAsync();
        world.Run(1);
        Assert.Equal($"{sent * 100 / body.Length}%", percent.Text);
        Assert.Equal(sent / (float)body.Length, bar.Fill, 3);

        // The stalled request is given up after its time without progress; the next attempt gets the whole bundle.
        web.Forget(pictures.GetURL(Language.None)).Serve(pictures.GetURL(Language.None), body);
        // The limit has to cover the time without progress, which ends the first request, as well
        // as the second attempt.
        world.RunUntil(() => pictures.isLoaded, limitSeconds: 60);
        world.Step();
        Assert.Equal((" ", 1f), (percent.Text, bar.Fill));
        Assert.Contains(world.TakeFaults(), fault => fault.Contains("Load error: Timeout", StringComparison.Ordinal));
        // Assets are asked for without their file ending: the entry is balloon.png.
        Assert.True(pictures.TryLoadAsset<Sprite>("balloon", out var balloon));
        Assert.Equal(new Vec2(30, 30), balloon.PixelSize);
    });

    [Fact]
    public void A_download_that_loses_the_network_during_a_fade_says_it_waits_until_the_network_is_back() => Isolated.Run(() =>
    {
        var web = new ScriptedWebTransport();
        using var world = AtHome(new PlatformInfo { Web = web, Reachability = Reachability.LocalNetwork, Random = new Random(1) });
        var pictures = WithRemoteBundle();
        // The content need not be a picture, because just 8 bytes of the body ever arrive and the
        // bundle is never opened.
        var body = Bundle.Write([("balloon.png", "not yet a picture"u8.ToArray())]);
        web.ServeStall(pictures.GetURL(Language.None), body, 8);
        var done = false;
        // With restarts off, the stalled request ends the load for good, so the callback sets done
        // within the limit used further down.
        var loader = pictures.OnNextLoad(_ => done = true).AllowRestartAfterError(false).GetLoader();
        // The load is tied to the next scene change before that change is asked for, which is what
        // keeps the fade closed while the download hangs.
        loader.SetWaitNetworkReachable(false).LoadForNextScene();
        SceneLoaderBase.SwitchToScene(Garden);
        world.Run(1);
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        // A stalled download alone raises no panel while the network is there.
        Assert.False(WarningPanel.IsShown);

        Runtime.Platform.Reachability = Reachability.None;
        world.Step(2);
        Assert.Equal("Waiting for network connection", WarningPanel.Instance?.warning_text?.Text);
        Runtime.Platform.Reachability = Reachability.LocalNetwork;
        world.Step(2);
        Assert.False(WarningPanel.IsShown);

        // Lost again, the download stalls out; giving up closes the panel and lets the fade end.
        Runtime.Platform.Reachability = Reachability.None;
        world.Step(2);
        Assert.True(WarningPanel.IsShown);
        // The network stays away here, so done can come from nothing but the loader giving up.
        world.RunUntil(() => done, limitSeconds: 40);
        world.Step(2);
        Assert.False(WarningPanel.IsShown);
        world.Arrive(Garden);
        world.TakeFaults();

        // Outside a fade nobody waits on it, so nothing is said.
        var again = new LoadAssetBundle(pictures.GetURL(Language.None)).SetWaitNetworkReachable(false);
        again.OnComplete(_ => { }).LoadAsync();
        // The network returns for one step so that the load can get going, then goes again: the
        // same loss as above, but with no scene change waiting.
        Runtime.Platform.Reachability = Reachability.LocalNetwork;
        world.Step();
        Runtime.Platform.Reachability = Reachability.None;
        world.Run(1);
        Assert.False(WarningPanel.IsShown);
        // This request is still hanging, so it is ended here rather than left to outlive the test.
        again.Dispose();
    });

    [Fact]
    public void The_update_button_loads_the_bundles_anew_once() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        WriteBundles(folder.Path, russian: Clips("ru"));
        WriteManifest(folder.Path, ["english.locale", "russian.locale", "nonlanguage.locale"], russianDigest: null);
        using var world = WithBundles(folder.Path, ManifestLogic.CheckAll);
        // Written after the start, so the English clips in memory are still the old ones. When the
        // clip takes on the Russian length, the file has been read again.
        File.WriteAllBytes(BundlePath(folder.Path, "english"), Bundle.Write(Clips("ru")));
        var button = Canvas.Create().Node.AddImage("ui/buttons/play");
        button.Node.Add(new UpdateAssetBundlesButton());
        // Counted before the clicks because the start has logged manifest loads of its own.
        var manifestLoads = ManifestLoads(world);

        world.Click(button);
        // The second click falls before the world has stepped, while the first update is still
        // under way, and must not add another manifest load.
        world.Click(button);
        world.RunUntil(() => FromBundle().Length == Length("ru"));
        Assert.Equal(manifestLoads + 1, ManifestLoads(world));
        // The Russian length came from the exchanged file, not from a change of language.
        Assert.Equal(Language.English, Languages.GetLanguage());
    });

    /// <summary>
    /// Storage has to exist already, so call this in a world made by WithBundles.
    /// </summary>
    static bool Ready(Language language) =>
        Languages.GetLanguage() == language && LocalizationManager.Storage!.IsLanguageReady();

    /// <summary>
    /// The manifest is a file with the same name as its platform folder and no ending, so its log
    /// line ends with that name, while those of the language bundles end with ".locale".
    /// </summary>
    static int ManifestLoads(TestWorld world) => world.Logged.Count(entry =>
        entry.Message.Contains("Start Local load: ", StringComparison.Ordinal) && entry.Message.EndsWith(Platform, StringComparison.Ordinal));

    // A language button as a scene would lay it out: its flag, and below it the flag that fills and the percentage.
    static (Image Button, Image Flag, Label Percent, LanguageBundleProgress Shown) LanguageButton()
    {
        new Node("Camera").Add(new Camera());
        var button = Canvas.Create().Node.AddImage("ui/flags/english", size: (240, 180));
        button.Node.Add(new LangButton { lang_array = ["ui/flags/english", "ui/flags/russian"] });
        var flag = button.AddImage("ui/flags/english", at: (0, 0), size: (120, 90));
        var percent = button.AddLabel("", 40, Anchor.Bottom, (0, -30));
        // Added last, so that the flag and the label are there whenever the component looks for
        // them.
        return (button, flag, percent, button.Node.Add(new LanguageBundleProgress()));
    }

    // One bundle of pictures on a remote storage; no manifest.
    static ManagedBundle WithRemoteBundle()
    {
        // Call this inside a running world and before anything asks for a bundle: storage must be
        // switched on and the settings defined before GetBundle(0) can find the one bundle listed
        // here.
        var settings = QRVSettings.settings;
        settings.asset_bundle_storage_enabled = true;
        settings.global_bundle_storage_path = Root;
        DataAssets.Define(BundlesSettingsData.AssetPath, () => new BundlesSettingsData
        {
            bundles = [new ManagedBundle(new PathInfo("pictures.bundle", unique: false))],
        });
        return BundlesManager.GetBundle(0);
    }

    static byte[] Png(string folder, int width, int height)
    {
        // The file is named after its size, so asking twice for one size in the same folder writes
        // over the first picture. The tests compare sizes, not what the picture shows.
        var path = Path.Combine(folder, $"{width}x{height}.png");
        using (var shot = Snapshot.Take(width, height))
            shot.SaveAs(path);
        return File.ReadAllBytes(path);
    }
}
