/*
 * Checks the state a download reports for good, failed, cut-off and stalled answers, for an abort,
 * and for requests refused beforehand. A scripted transport is placed in the PlatformInfo of a
 * TestWorld, and the download is read straight after the call without stepping the world, so the
 * scripted part must have arrived by then.
 */
namespace Bunting.Tests.Engine.Platform;

public sealed class WebDownloadTests
{
    const string Address = "https://example.test/LinuxBundles/english.locale";
    static readonly byte[] Body = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Columns are a label, the script, the status, the progress, and whether the download is done
    /// and failed. Progress is the share of the 8 bytes received: 4 give 0.5 and 2 give 0.25. A
    /// short answer counts as done without an error, so a caller has to compare lengths to notice
    /// it.
    /// </summary>
    public static TheoryData<string, Func<ScriptedWebTransport, ScriptedWebTransport>, int, float, bool, bool> Answers => new()
    {
        { "whole", web => web.Serve(Address, Body), 200, 1f, true, false },
        { "missing", web => web.ServeStatus(Address, 404), 404, 0f, true, true },
        { "server fault", web => web.ServeStatus(Address, 500), 500, 0f, true, true },
        { "short", web => web.ServeShort(Address, Body, 4), 200, 0.5f, true, false },
        { "stalled", web => web.ServeStall(Address, Body, 2), 200, 0.25f, false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_download_reports_status_length_and_progress(
        string answer, Func<ScriptedWebTransport, ScriptedWebTransport> script, int status, float progress, bool done, bool failed)
    {
        using var world = new TestWorld(new PlatformInfo { Web = script(new()), Reachability = Reachability.LocalNetwork });

        var download = Runtime.Platform.Download(Address, TimeSpan.FromSeconds(30));
        Assert.Equal((status, progress, done, failed), (download.StatusCode, download.Progress, download.IsDone, download.Error is not null));
        // The length is checked for status 200 alone; the label names the failing case.
        Assert.True(status != 200 || download.ContentLength == Body.Length, answer);
    }

    [Fact]
    public void An_aborted_stall_ends_with_an_error_and_takes_no_more_bytes()
    {
        using var world = new TestWorld(new PlatformInfo
        {
            Web = new ScriptedWebTransport().ServeStall(Address, Body, 2),
            Reachability = Reachability.LocalNetwork,
        });

        var download = Runtime.Platform.Download(Address, TimeSpan.FromSeconds(30));
        download.Abort();
        // Bytes that arrive after the abort are dropped, so the count stays at the 2 received
        // before the stall.
        download.Receive([9, 9]);
        Assert.Equal((true, "Request aborted", 2L), (download.IsDone, download.Error, download.BytesReceived));
        // The token is how the transport learns that it should stop.
        Assert.True(download.Cancelled.IsCancellationRequested);
    }

    [Theory]
    [InlineData(Reachability.None, Address)]
    [InlineData(Reachability.LocalNetwork, "http://example.test/english.locale")]
    public void Without_a_network_or_https_the_transport_is_never_asked(Reachability network, string address)
    {
        var web = new ScriptedWebTransport().Serve(address, Body);
        using var world = new TestWorld(new PlatformInfo { Web = web, Reachability = network });

        var download = Runtime.Platform.Download(address, TimeSpan.FromSeconds(30));
        Assert.Equal((true, 0), (download.Error is not null, web.Requests.Count));
    }
}
