/*
 * Builds a simulated phone whose script and remote configuration are written as files before the
 * engine starts, reads back the journal of service calls from the running platform's files, and
 * finds and presses the buttons of test adverts.
 */
using System.Text.Json;

namespace Bunting.Tests.Support;

/// <summary>The simulated phone, with its files in memory.</summary>
static class Phone
{
    public static PlatformInfo With(string script = "{}", string remoteConfiguration = "{}", SafeFiles? files = null)
    {
        // Passing the same files again carries saved data into a restart, but the script and
        // remote configuration are overwritten each time, with empty objects by default.
        files ??= SafeFiles.InMemory();
        files.Write(Path.Combine(files.DataFolder, SimulatedPhone.ScriptFile), script);
        files.Write(Path.Combine(files.DataFolder, SimulatedPhone.RemoteConfigurationFile), remoteConfiguration);
        return new PlatformInfo { Files = files, Random = new Random(1), Web = new ScriptedWebTransport() }.AsPhone();
    }

    /// <summary>What a service was asked so far, each as its call followed by the JSON of its arguments.</summary>
    public static List<string> Journal(string service)
    {
        // Without a journal file the list is empty. A line with call "show" and arguments {"id":1}
        // comes back as show{"id":1}.
        var files = Runtime.Platform.Files;
        var path = Path.Combine(files.DataFolder, PhoneJournal.FileName);
        var lines = files.Exists(path) ? files.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];
        return
        [
            .. lines.Select(line => JsonElement.Parse(line))
                .Where(entry => entry.GetProperty("service").GetString() == service)
                .Select(entry => $"{entry.GetProperty("call")}{entry.GetProperty("arguments")}"),
        ];
    }

    public static UiRect? Shown(string advert, string part) =>
        SceneDirector.FindAll<UiRect>().Find(rect => rect.Node.Root.Name == advert && rect.Node.Name == part);

    public static void PressOnCard(this TestWorld world, string button)
    {
        // Fails if the button has not appeared within RunUntil's default of 30 seconds.
        world.RunUntil(() => Shown(TestAdvert.CardName, button) != null);
        world.Step();
        world.Click(Shown(TestAdvert.CardName, button)!);
    }
}
