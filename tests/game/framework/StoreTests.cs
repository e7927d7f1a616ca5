/*
 * Checks how store pages become application records and how promotional icons are named, cached
 * and read back. Online builds an Android phone with a scripted web transport and points the store
 * address at the test constant, so pages are answered from the addresses given to Serve. Requests
 * finish when the world steps, which is why answers are read only after a Step. The parsers are
 * also called directly on raw bytes, without a request.
 */
namespace Bunting.Tests.Game.Framework;

public sealed class StoreTests
{
    const string Store = "https://store.test/";

    /// <summary>
    /// Holds one example of each field that the Android parser is asked for. The numeric entity in
    /// the heading is dropped, not decoded, so the expected name is "Caf Party".
    /// </summary>
    const string Page = """
        <img src="banner.png"><img src="icon=w240"><h1 itemprop="name"><span>Caf&#233; Party</span>
        <a href="/store/apps/dev?id=7"><b data-screenshot-item-index="0" srcset="shot.png 2x">
        <meta itemprop="description" content="Cake!"><i>Current Version</i><b>2.10.3</b>
        """;

    [Fact]
    public void Callers_share_one_request_whose_record_then_serves_for_two_days() => Isolated.Run(() =>
    {
        // The identifier is "a&b"; its ampersand must be sent as %26, or it would end the id and
        // start another parameter.
        var web = new ScriptedWebTransport().Serve(Store + "store/apps/details?id=a%26b&hl=en", Page);
        using var world = Online(web);
        List<ApplicationInfo?> answers = [];
        // Both calls come before any step, so the second must join the request already under way
        // and return the same object.
        Assert.Same(ApplicationInfo.UpdateCurrent(answers.Add), ApplicationInfo.UpdateCurrent(answers.Add));
        world.Step();
        // Null means there is nothing to wait for: the stored record answers the callback at once,
        // without a step, making three answers from one request.
        Assert.Null(ApplicationInfo.UpdateCurrent(answers.Add));

        Assert.Equal((3, 1), (answers.Count, web.Requests.Count));
        var info = Assert.Single(answers.Distinct())!;
        Assert.Equal(
            ["icon=w240", "Caf Party", "store/apps/dev?id=7", "shot.png", "Cake!", "2.10.3", "a&b"],
            [info.iconURL, info.name, info.accountId, info.imageURL, info.description, info.version, info.bundleId]);
        Assert.Equal(
            "market://details?id=a%26b&referrer=utm_source%3DOpenSelf%26utm_medium%3Dqrv_referral",
            ConstSettings.GetApplicationMarketURL());
    });

    [Fact]
    public void Cut_and_short_pages_give_what_they_have_and_never_throw() => Isolated.Run(() =>
    {
        const string link = "<a href=\"/store/apps/details?id=first.app\">";
        // Both pages carry the same link. Alone it gives null, while amid 220,000 spaces it is
        // found.
        var web = new ScriptedWebTransport()
            .Serve(Store + "short?id=1&hl=en", link)
            .Serve(Store + "long?id=1&hl=en", new string(' ', 200_000) + link + new string(' ', 20_000));
        using var world = Online(web);
        List<string?> found = [];
        new AccountInfo(PlatformKind.Android, found.Add).LoadMostImportantApp("short?id=1");
        new AccountInfo(PlatformKind.Android, found.Add).LoadMostImportantApp("long?id=1");
        world.Step();
        Assert.Equal([null, "first.app"], found);

        var page = System.Text.Encoding.UTF8.GetBytes(Page);
        // Tries every cut from no bytes up to one short of the whole page. A field must come out
        // whole or empty, so a description of "Cak" would fail.
        for (var length = 0; length < page.Length; length++)
        {
            var info = new ApplicationInfoLoader(PlatformKind.Android, null).ParseAndroidPage(page[..length]);
            Assert.True(info is null or { description: "" or "Cake!", version: "" or "2.10.3" });
        }
        // trackId is a number in the JSON but text in the record.
        Assert.Equal("42", ApplicationInfoLoader.ParseiOSPage("""{"results":[{"trackId":42,"price":0}]}"""u8.ToArray())!.trackId);
    });

    /// <summary>
    /// Only the part before the slash names the file in the first case. The other aliases, with
    /// parent steps, a drive prefix or a leading slash, must give no path at all.
    /// </summary>
    [Theory]
    [InlineData("com.party.game/tail", "com.party.game.png")]
    [InlineData("..", null)]
    [InlineData("..\\..\\settings", null)]
    [InlineData("C:evil", null)]
    [InlineData("/etc/passwd", null)]
    public void An_alias_cannot_choose_where_its_icon_goes(string alias, string? file)
    {
        using var world = new TestWorld();
        var path = file is null ? null : $"{Runtime.Platform.Files.DataFolder}/QRVPromo/{file}";
        Assert.Equal(path, ConstSettings.GetStorageIconPath(alias));
    }

    [Fact]
    public void A_cached_icon_is_drawn_and_a_corrupt_one_is_deleted()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        using var red = Snapshot.Paint(8, 8, painter => painter.FillRect(new Rect(0, 0, 8, 8), new Color(1, 0, 0)));
        red.SaveAs(folder.Path + "/icon.png");
        var png = File.ReadAllBytes(folder.Path + "/icon.png");

        Texture2DUtils.CacheLikeIconFor("app", Texture2DUtils.Create(png)!);
        Assert.True(Texture2DUtils.TryLoadIconFor("app", out var icon));
        using var drawn = Snapshot.Paint(8, 8, painter => painter.DrawSprite(icon, new Rect(0, 0, 8, 8), Color.White));
        Assert.Equal(red.ColorAt(4, 4), drawn.ColorAt(4, 4));

        var path = ConstSettings.GetStorageIconPath("app")!;
        Runtime.Platform.Files.Write(path, png.AsSpan(0, png.Length / 2));
        // The operands run left to right, so the file is looked for only after loading has failed,
        // and by then it must be gone.
        Assert.False(Texture2DUtils.TryLoadIconFor("app", out _) || Runtime.Platform.Files.Exists(path));
        Assert.Single(world.TakeFaults());
    }

    static TestWorld Online(ScriptedWebTransport web)
    {
        var phone = new PlatformInfo { Kind = PlatformKind.Android, Reachability = Reachability.MobileData };
        var world = new TestWorld(phone with { Identifier = "a&b", Web = web });
        // Request addresses start with this value, so pages passed to Serve must start with the
        // same constant.
        QRVSettings.settings.store_addresses = new() { AndroidStore = Store };
        return world;
    }
}
