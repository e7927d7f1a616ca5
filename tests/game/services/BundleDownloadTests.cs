/*
 * Checks LoadAssetBundle against scripted web answers and against a file in a local folder. A row
 * of the theory picks the answer and states how many requests the first load makes and whether a
 * bundle comes out. The same address is then loaded again, and the request count tells whether the
 * cache served it. LoadAsync delivers while the world runs, whereas Load has delivered by the time
 * it returns.
 */
using Bunting.Engine.Storage.Bundles;
using QRV.AssetBundles;
using static Bunting.Tests.Support.BlankScenes;

namespace Bunting.Tests.Game.Services;

public sealed class BundleDownloadTests
{
    const string Address = "https://example.test/LinuxBundles/english.locale";
    static readonly byte[] Body = Bundle.Write([("hello.svg", "<svg/>"u8.ToArray())]);

    /// <summary>
    /// A 404 is final after one request. A 500, a short, stalled or unreadable body and a wrong
    /// digest each earn one more attempt. A null digest leaves nothing to compare the body with.
    /// </summary>
    public static TheoryData<string, string?, int, bool> Answers => new()
    {
        { "whole", null, 1, true },
        { "whole", Bundle.Digest(Body), 1, true },
        { "missing", null, 1, false },
        { "server fault", null, 2, false },
        { "short body", null, 2, false },
        { "stalled", null, 2, false },
        { "not a bundle", null, 2, false },
        { "whole", Bundle.Digest("other"u8), 2, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_download_is_tried_within_its_attempts_and_only_what_opened_is_cached(
        string answer, string? digest, int requests, bool opens) =>
        Isolated.Run(() =>
        {
            var web = answer switch
            {
                "whole" => new ScriptedWebTransport().Serve(Address, Body),
                "missing" => new ScriptedWebTransport().ServeStatus(Address, 404),
                "server fault" => new ScriptedWebTransport().ServeStatus(Address, 500),
                "short body" => new ScriptedWebTransport().ServeShort(Address, Body, Body.Length / 2),
                "stalled" => new ScriptedWebTransport().ServeStall(Address, Body, 3),
                _ => new ScriptedWebTransport().Serve(Address, "<html>"),
            };
            using var world = AtHome(new PlatformInfo { Web = web, Reachability = Reachability.LocalNetwork, Random = new Random(1) });
            var (done, bundle) = (false, (Bundle?)null);
            new LoadAssetBundle(Address).SetDigest(digest).SetWaitNetworkReachable(false)
                .OnComplete(loaded => (done, bundle) = (true, loaded)).LoadAsync();

            world.RunUntil(() => done, limitSeconds: 120);
            // Counted before the second load, so these are the requests of the first load alone.
            Assert.Equal((requests, opens), (web.Requests.Count, bundle is not null));
            // The loader was given no hash, so the cache entry goes by the assets version from the
            // settings.
            Assert.Equal(opens, BundlesManager.Cache.IsCached(Address, new BundleHash(0, 0, 0, QRVSettings.settings.global_assets_version)));
            // A failed load must log its error, except that for "missing" no log entry is
            // demanded.
            Assert.True(opens || world.TakeFaults().Any(fault => fault.Contains("Load error", StringComparison.Ordinal)) || answer == "missing");

            // A cached version loads again without the network.
            done = false;
            new LoadAssetBundle(Address).SetDigest(digest).SetWaitNetworkReachable(false).OnComplete(_ => done = true).LoadAsync();
            world.RunUntil(() => done, limitSeconds: 120);
            world.TakeFaults();
            // Requests add up over both loads: "whole" stays at 1 because the cache answers,
            // "missing" goes from 1 to 2, and "stalled" from 2 to 4, as failures are not
            // remembered.
            Assert.Equal(opens ? requests : 2 * requests, web.Requests.Count);
        });

    [Fact]
    public void A_local_bundle_opens_at_once_and_only_inside_its_folder() => Isolated.Run(() =>
    {
        using var world = AtHome();
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "pictures.bundle");
        File.WriteAllBytes(file, Body);
        var delivered = new List<Bundle?>();
        var loader = new LoadAssetBundle(file).SetLocalFolder(folder.Path).OnComplete(delivered.Add);

        Assert.Equal("pictures.bundle", loader.Load()?.Name);
        Assert.Equal((true, 1), (loader.isDone, delivered.Count));
        // The file lies in the parent of "inner", so it is refused although it exists and opened a
        // moment ago.
        Assert.Null(new LoadAssetBundle(file).SetLocalFolder(Path.Combine(folder.Path, "inner")).OnComplete(delivered.Add).Load());
        // A refusal is delivered too, once and as null, so a caller waiting on OnComplete is not
        // left hanging.
        Assert.Equal(2, delivered.Count);
        Assert.Null(delivered[1]);
        Assert.Contains(world.TakeFaults(), fault => fault.Contains("lies outside", StringComparison.Ordinal));
    });
}
