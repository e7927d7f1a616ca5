/*
 * Checks which addresses the platform layer fetches or opens, and how the real HTTP transport
 * behaves. Fetching is tested against a scripted transport that counts its requests, opening by
 * the level of the log entry. The real transport talks to a small server on the loopback
 * interface, which the test plays by hand.
 */
using System.Net;
using System.Net.Sockets;

namespace Bunting.Tests.Engine.Platform;

public sealed class PlatformTests
{
    [Theory]
    [InlineData(Reachability.None, "https://example.test/a", false)]
    [InlineData(Reachability.LocalNetwork, "store/apps", false)]
    [InlineData(Reachability.LocalNetwork, "file:///etc/passwd", false)]
    [InlineData(Reachability.MobileData, "https://example.test/a", true)]
    public void Only_a_web_address_on_a_reachable_network_gets_to_the_transport(Reachability network, string address, bool sent)
    {
        // The answer is ready even for addresses that must be refused, so a request slipping
        // through would show in the count and the text.
        var web = new ScriptedWebTransport().Serve(address, "hello");
        using var world = new TestWorld(new PlatformInfo { Web = web, Reachability = network });

        var request = Runtime.Platform.Fetch(address);
        // Even a refused request completes no earlier than the next step.
        Assert.False(request.IsDone);
        world.Step();

        Assert.True(request.IsDone);
        Assert.Equal(sent ? (1, "hello", true) : (0, "", false), (web.Requests.Count, request.Text, request.Error is null));
    }

    [Fact]
    public async Task The_real_transport_sends_headers_and_fails_on_an_error_status()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = new Uri($"http://{server.LocalEndpoint}/");
        Dictionary<string, string> headers = new() { ["User-Agent"] = "Party/1" };

        // Not awaited yet: the request can finish only after Answer has accepted and served it.
        var found = new HttpWebTransport().GetAsync(address, headers);
        Assert.Contains("User-Agent: Party/1", await Answer("200 OK"));
        Assert.Equal("hi"u8.ToArray(), await found);

        var missing = new HttpWebTransport().GetAsync(address, headers);
        await Answer("404 Not Found");
        await Assert.ThrowsAsync<HttpRequestException>(() => missing);

        async Task<List<string>> Answer(string status)
        {
            // Limits the wait for a connection, so a transport that never connects fails the test
            // instead of hanging it.
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            using var client = await server.AcceptTcpClientAsync(patience.Token);
            using var reader = new StreamReader(client.GetStream());
            List<string> lines = [];
            // An empty line ends the request headers; null means the client closed the connection.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                lines.Add(line);
            using var writer = new StreamWriter(client.GetStream());
            // Closing makes the next request open a connection of its own, which the next call can
            // accept. The length 2 matches the body "hi".
            await writer.WriteAsync($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: 2\r\n\r\nhi");
            return lines;
        }
    }

    [Theory]
    [InlineData("https://example.test/policy", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe & echo", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opened)
    {
        using var world = new TestWorld();
        Runtime.Platform.OpenAddress(address);
        Assert.Equal(opened ? LogLevel.Info : LogLevel.Warning, Assert.Single(world.Logged).Level);
    }
}
