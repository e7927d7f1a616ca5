using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

public sealed class NetworkSilenceTests
{
    // Every socket of .NET is made in the first, and every name look-up in the second.
    static readonly string[] NetworkAssemblies = ["System.Net.Sockets", "System.Net.NameResolution"];

    static readonly string[] SocketTables = ["tcp", "tcp6", "udp", "udp6", "raw", "raw6"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Two_birthdays_on_the_desktop_or_the_phone_open_no_network_socket(bool phone)
    {
        using var child = ChildProcess.Start(CelebrateAndLook, phone);
        await child.Finish();
    }

    static void CelebrateAndLook(bool phone)
    {
        using var data = new TempFolder();
        var target = new Target(Cycle.Prefix + Scenes.FieldMap, new RunOptions { Phone = phone, Data = data.Path });
        Assert.Equal(0, target.Play());
        if (phone)
            AssertTheJournalKnowsNoDevice(data.Path);

        var loaded = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetName().Name);
        Assert.Empty(loaded.Intersect(NetworkAssemblies));
        if (OperatingSystem.IsLinux())
            Assert.Empty(OpenInternetSockets());
    }

    // The phone's stand-ins were asked for adverts and analytics, and the game never even made itself a device id.
    static void AssertTheJournalKnowsNoDevice(string data)
    {
        var journal = File.ReadAllText(Path.Combine(data, PhoneJournal.FileName));
        Assert.Contains("\"service\":\"adverts\"", journal);
        Assert.Contains("\"service\":\"analytics\"", journal);
        Assert.DoesNotContain("\"UID\"", File.ReadAllText(Path.Combine(data, Prefs.FileName)));
    }

    // The process's sockets that the kernel lists as internet ones, rather than as local pipes.
    static IEnumerable<string> OpenInternetSockets()
    {
        var own = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Select(descriptor => descriptor.LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        return SocketTables
            .Select(table => $"/proc/self/net/{table}")
            .Where(File.Exists)
            .SelectMany(table => File.ReadLines(table).Skip(1))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(columns => columns.Length > 9 && own.Contains(columns[9]))
            .Select(columns => string.Join(' ', columns));
    }
}
