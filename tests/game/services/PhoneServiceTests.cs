/*
 * Checks remote values, analytics, adverts, notifications and vibration against a test phone that
 * Phone.With sets up from JSON. What a service sends to a plug-in is written to a journal under
 * that plug-in's name, and the assertions compare its text, so the order of fields and the form of
 * numbers matter. Remote values arrive some frames after the start, and AwaitRemoteConfiguration
 * steps the world until they are in. Faults that a service logs are collected by the world and
 * read with TakeFaults.
 */
using Bunting.Game.Services.Notifications;
using QRV.ADS;
using QRV.Services;

namespace Bunting.Tests.Game.Services;

public sealed class PhoneServiceTests
{
    [Fact]
    public void Remote_values_arrive_once_on_the_main_thread_and_bad_ones_give_the_default() => Isolated.Run(() =>
    {
        const string values =
            """{ "n": 5, "huge": 9000000000, "on": true, "text": "plain", "list": [1], "map": { "a": 5, "b": 0.5 } }""";
        using var world = new TestWorld(Phone.With(remoteConfiguration: values));
        NextFrameCall.SavePrefs();
        List<int> threads = [];

        RemoteConfig.Update(() => threads.Add(Environment.CurrentManagedThreadId));
        AwaitRemoteConfiguration(world);

        // One entry means that the callback ran once, and the equal id that it ran on the test's
        // own thread.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        // "huge" is 9,000,000,000, above the int limit of 2,147,483,647, so it gives the default
        // 7, as do the text and the missing key.
        Assert.Equal([5, 7, 7, 7], new[] { "n", "huge", "text", "missing" }.Select(key => RemoteConfig.GetInt(key, 7)));
        Assert.True(RemoteConfig.GetBool("on"));
        // Numbers inside a map keep their kind: the whole 5 comes back as a long and 0.5 as a
        // double, so an int 5 would not compare equal.
        Assert.Equal(new() { ["a"] = 5L, ["b"] = 0.5 }, RemoteConfig.GetDictionary("map"));
        // A text value gives null even with a default passed in, while the list in the next line
        // gives an empty dictionary.
        Assert.Null(RemoteConfig.GetDictionary("text", []));
        Assert.Empty(RemoteConfig.GetDictionary("list", [])!);
        Assert.Throws<KeyNotFoundException>(() => RemoteConfig.GetString("missing", throwOnNotFound: true));
    });

    [Fact]
    public void Each_advert_level_is_reported_once_with_the_highest_first() => Isolated.Run(() =>
    {
        var platform =
            Phone.With("""{ "adverts": { "banner": "noFill" } }""", """{ "QRVAdsDepthLevel": { "A": 5, "B": 20, "C": "1" } }""");
        using var world = BlankScenes.Launch(platform: platform).WithAdvertsStarted();
        AwaitRemoteConfiguration(world);

        // The second round follows a fresh Init and must add nothing, so what was reported has to
        // outlast Init.
        for (var run = 0; run < 2; run++)
        {
            // Depths 1 and 4 reach neither 5 nor 20. 25 passes both but reports only the higher
            // one, B, with 25 / 2 = 12.5; 26 then reports A with 13. 27 finds nothing left: C
            // holds a text instead of a number and is not reported.
            foreach (var depth in new[] { 1, 4, 25, 26, 27 })
                RevenueLevelAnalytics.Collect(new AdImpression(AdType.Banner, "network", null, depth / 2.0, depth));
            RevenueLevelAnalytics.Init();
        }

        Assert.Equal(
            ["""logEvent["B",{"value":12.5,"currency":"USD"}]""", """logEvent["A",{"value":13,"currency":"USD"}]"""],
            Phone.Journal("analytics").Where(entry => entry.Contains("USD")));
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1_000_000, 0)]
    public void The_sink_types_its_fields_and_sends_screen_views_in_a_share_of_runs(int oneRunIn, int views) => Isolated.Run(() =>
    {
        // The first letter of the key below is a Cyrillic С. Typed with a Latin C it would be a
        // different key.
        using var world =
            BlankScenes.Launch(platform: Phone.With($$"""{ "remoteSettings": { "СuttingScreenViewEvent": {{oneRunIn}} } }"""));

        // The bool is sent as the text "True". The long text is trimmed before it is cut to 100
        // characters: cutting first would leave 99 letters after the space is gone.
        AnalyticsManager.Log("Win",
            new Dictionary<string, object> { ["n"] = 3, ["ok"] = true, ["text"] = " " + new string('x', 150) });
        // A value this large overflows, which logs one fault and sends no event, so "Win" is still
        // the last entry of the journal.
        AnalyticsManager.Log("Lost", "n", long.MaxValue);

        var journal = Phone.Journal("analytics");
        Assert.Equal($$"""logEvent["Win",{"n":3,"ok":"True","text":"{{new string('x', 100)}}"}]""", journal[^1]);
        const string view = """logEvent["screen_view",{"screen_class":"game.scene","screen_name":"MainMenu"}]""";
        Assert.Equal(views, journal.Count(entry => entry == view));
        Assert.Contains(nameof(OverflowException), Assert.Single(world.TakeFaults()));
    });

    [Fact]
    public void The_house_advert_is_looked_up_with_its_id_escaped_and_then_served_from_the_cache() => Isolated.Run(() =>
    {
        const string store = "https://store.example/";
        // The link in the first page holds the id "a&b". It has to be asked for as a%26b, since a
        // bare & would end the id and begin another parameter.
        var platform = Phone.With();
        var web = ((ScriptedWebTransport)platform.Web)
            .Serve(
                $"{store}store/apps/dev?id=7&hl=en",
                $"""{new string(' ', 200_000)}<a href="/store/apps/details?id=a&b"{new string(' ', 20_000)}""")
            .Serve($"{store}store/apps/details?id=a%26b&hl=en", """<img src="icon=w240"><h1 itemprop="name"><span>Kites<""");
        platform.Files.Write($"{platform.Files.CacheFolder}/AppStoreInfo.json", """{ "artistId": "store/apps/dev?id=7" }""");
        using var world = BlankScenes.Launch(platform: platform);
        QRVSettings.settings.store_addresses = new() { AndroidStore = store };

        world.WithAdvertsStarted();
        // A second Init, after the lookup has filled the cache, brings the third card.
        LastPageAd.Init();

        var cards = Phone.Journal("adverts").FindAll(entry => entry.StartsWith("lastPage"));
        // The first card goes out before the app is known and the later two carry its name and
        // link.
        Assert.Equal([false, true, true],
            cards.Select(card => card.Contains("Kites") && card.Contains("details?id=a%26b&referrer=")));
        // One request for the developer's page and one for the app's page; the third card costs
        // none.
        Assert.Equal(2, web.Requests.Count);
    });

    [Fact]
    public void Notifications_reach_the_plug_in_as_json_after_one_clean_up() => Isolated.Run(() =>
    {
        using var world = new TestWorld(Phone.With());

        // It has no target time, so it is logged as a fault and never reaches the plug-in.
        new NativeNotifications.Builder(1, "No", "time").Build();
        new NativeNotifications.Builder(256, "Подарок", "Come").Sound(false).RepeatDays(1)
            .TargetTime(DateTime.UnixEpoch.AddSeconds(9)).Build();
        new NativeNotifications.Builder(3, "Cancelled", "").DelaySeconds(5).Build();
        NativeNotifications.CancelById(3);

        Assert.Contains("without target time", Assert.Single(world.TakeFaults()));
        var journal = Phone.Journal(INotificationPlugin.ClassName);
        Assert.Equal(
            ["cancelObsoleteNotifications", "initNotification", "initNotification", "cancelNotificationById"],
            journal.Select(entry => entry.Split('[')[0]));
        // Times go out in milliseconds: 9 seconds are 9000 and one day is 86,400,000. A raw
        // literal cannot open with a further quote, so the later pieces start with a space that
        // Trim takes off again.
        Assert.Equal(
            """initNotification[{"id":256,"title":"Подарок","message":"Come","targetTime":9000,"repeatRate":86400000,"""
            + """ "intentInfo":"","sound":0,"visibleIcon":1,"url":"","backgroundName":"qrv_style_1",""".Trim()
            + """ "smallIconName":"ic_notify_small_gamepad","styleName":"qrv_notification_default"}]""".Trim(),
            journal[1]);
        Assert.Equal("256 at 9000", NativeNotifications.GetAllNotifications());
    });

    [Fact]
    public void A_local_notification_time_is_read_in_the_zone_of_the_platforms_clock()
    {
        using var world = new TestWorld(new PlatformInfo { WallClock = new EasternClock() });
        var builder = new NativeNotifications.Builder().TargetTime(Runtime.Platform.Now.AddSeconds(9));
        // Now is 05:17:00 on this clock, and 9 seconds later is 9000 ms after the epoch in UTC.
        // Read as if it were UTC, the same local time would give 19,029,000.
        Assert.Equal(9000, builder.targetTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Vibration_obeys_its_switch_and_a_missing_plug_in_is_logged_once(bool present) => Isolated.Run(() =>
    {
        using var world = new TestWorld(Phone.With(present ? "{}" : """{ "vibration": false, "notifications": false }"""));

        foreach (var enabled in new[] { true, false, true })
        {
            Vibration.SetEnabled(enabled, save_settings: false);
            Vibration.Vibrate(20);
            NativeNotifications.CancelAllNotifications();
        }

        Assert.Equal(present ? ["Vibrate[20]", "Vibrate[20]"] : [], Phone.Journal(IVibrationPlugin.ClassName));
        // Two plug-ins are missing and each is called more than once, yet each logs a single
        // fault.
        Assert.Equal(present ? 0 : 2, world.TakeFaults().Count);
    });

    // The stand-in answers the activation and then the fetch, each in a later frame, on a worker thread that the frame awaits.
    static void AwaitRemoteConfiguration(TestWorld world)
    {
        for (var frames = 0; frames < 10 && !RemoteConfig.IsUpdated; frames++)
            world.Step(1);
        Assert.True(RemoteConfig.IsUpdated);
        // Two further frames let callbacks that follow the update run before the caller asserts.
        world.Step(2);
    }

    /// <summary>
    /// Stands still at the epoch, in a zone 5 hours 17 minutes ahead of UTC, an offset that the
    /// machine running the tests is unlikely to share.
    /// </summary>
    sealed class EasternClock : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", new(5, 17, 0), null, null);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;
    }
}
