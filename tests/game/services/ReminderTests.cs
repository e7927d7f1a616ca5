/*
 * Checks when local reminders are scheduled, in which words, and how they are called off. A
 * builder component is added to a node in a world whose phone has a fixed wall clock, and is built
 * either by hand or by its own timer. What it scheduled is read back from the phone's journal
 * through Scheduled, while Prefs and the schedule file show what is remembered between builds.
 */
using Bunting.Game.Services.Notifications;
using static Bunting.Game.Services.Notifications.NotificationBuilder;

namespace Bunting.Tests.Game.Services;

public sealed class ReminderTests
{
    static readonly DateTimeOffset Morning = new(2030, 6, 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Russian stands first on purpose: a fallback to English must then be found by language, and
    /// cannot pass for a fallback to the first entry.
    /// </summary>
    static readonly LocalizedNotify[] Words =
    [
        new() { lang = Languages.Language.Russian, title = "Время праздника!", message = "Именинники ждут тебя!" },
        new() { lang = Languages.Language.English, title = "Party time!", message = "The birthday family is waiting for you." },
    ];

    [Fact]
    public void A_reminder_fires_tomorrow_at_its_time_however_often_it_is_built() => Isolated.Run(() =>
    {
        using var world = new TestWorld(OnPhone());
        // awakeBuild is off so that only the explicit Build calls schedule anything; 90 minutes
        // after midnight is 01:30.
        var reminder = new Node("Reminder").Add(new NotificationBuilder { awakeBuild = false, minutesAfterMidnight = 90, localizedText = Words });

        reminder.Build();
        reminder.Build();

        // Date drops the offset and Millis takes a DateTimeOffset, so the result is read as local
        // time: half past one tomorrow by the machine's own zone.
        var tomorrowAtHalfPastOne = Morning.Date.AddDays(1).AddMinutes(90);
        // Both builds are journaled with the same moment, so a second build does not push the
        // reminder a day further.
        Assert.Equal([Millis(tomorrowAtHalfPastOne), Millis(tomorrowAtHalfPastOne)], Scheduled().Select(entry => entry.Time));
        Assert.All(Scheduled(), entry => Assert.Equal("Party time!", entry.Title));
    });

    [Fact]
    public void A_repeating_reminder_is_scheduled_once_per_installation_and_only_once_its_words_are_found() => Isolated.Run(() =>
    {
        using var world = new TestWorld(OnPhone());

        // Without words the build is refused and leaves no mark, otherwise the valid build below
        // would be taken for a repeat.
        Repeating(id: 7, []).Build();
        Assert.Contains("localized text", Assert.Single(world.TakeFaults()));
        Assert.False(Prefs.HasKey(BuiltMarkPrefix + 7));

        // Each call makes a new builder, so it is the mark in Prefs, not the object, that stops
        // the second one. The id -1 is refused with a fault, as a repeating reminder needs its own
        // id.
        Repeating(id: 7, Words).Build();
        Repeating(id: 7, Words).Build();
        Repeating(id: -1, Words).Build();

        Assert.Contains("id of its own", Assert.Single(world.TakeFaults()));
        Assert.Equal([7], Scheduled().Select(entry => entry.Id));
        Assert.Equal("1", Prefs.GetString(BuiltMarkPrefix + 7));
    });

    [Theory]
    [InlineData(Languages.Language.Russian, "Время праздника!")]
    [InlineData(Languages.Language.German, "Party time!")]
    public void The_words_are_those_of_the_devices_language_else_english_else_the_first(
        Languages.Language language, string title)
    {
        var reminder = new NotificationBuilder { localizedText = Words };

        Assert.Equal(title, reminder.SelectText(language)?.title);
        // With Russian as the only text, German finds neither itself nor English and gets the
        // first entry.
        Assert.Equal("Время праздника!", new NotificationBuilder { localizedText = [Words[0]] }.SelectText(language)?.title);
        Assert.Null(new NotificationBuilder().SelectText(language));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_come_back_reminder_obeys_a_switch_that_came_before_it_and_one_that_comes_after(bool on) => Isolated.Run(() =>
    {
        // The parentheses keep the colon of the conditional from being read as a format. The key
        // must be spelled just as in the later update.
        using var world = new TestWorld(OnPhone($$"""{ "remoteSettings": { "isUsedNitification": {{(on ? "true" : "false")}} } }"""));
        var files = Runtime.Platform.Files;
        var schedule = Path.Combine(files.DataFolder, Runtime.Platform.Identifier + "Notification.json");

        new Node("Reminder").Add(new AutonomousNotificationBuilder { localizedText = Words });
        // Runs half a second past the builder's own delay, so that it has built by itself.
        world.Run(AutonomousNotificationBuilder.timeForCreateNotification + 0.5f);

        Assert.True(files.Exists(schedule));
        // Taking the delay off the present counts the seven days from about when the builder was
        // added; the tolerance of 1000 ms covers the extra half second.
        var comeBack = Runtime.Platform.Now.AddDays(7).AddSeconds(-AutonomousNotificationBuilder.timeForCreateNotification);
        Assert.Equal(on ? 1 : 0, Scheduled().Count(entry => Math.Abs(entry.Time - Millis(comeBack)) <= 1000));
        // Nothing is cancelled up to here, even with the switch off from the start, so the single
        // cancelAll below belongs to the update.
        Assert.DoesNotContain(Phone.Journal(INotificationPlugin.ClassName), call => call.StartsWith("cancelAll", StringComparison.Ordinal));

        Runtime.Platform.Phone.RemoteSettings.Update(new Dictionary<string, string> { ["isUsedNitification"] = "false" });

        Assert.Single(Phone.Journal(INotificationPlugin.ClassName), call => call.StartsWith("cancelAll", StringComparison.Ordinal));
        // The file is kept with an empty list, not deleted.
        Assert.Equal("""{"Items":[]}""", files.ReadText(schedule));
        // The default of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, Prefs.GetInt(AutonomousNotificationBuilder.SwitchedOffSetting, -1));
    });

    static PlatformInfo OnPhone(string script = "{}") => Phone.With(script) with { WallClock = new SteppedWallClock(Morning) };

    /// <summary>
    /// Title and message are left empty in the notification itself, so any words must come from
    /// localizedText.
    /// </summary>
    static NotificationBuilder Repeating(int id, LocalizedNotify[] words) => new Node("Reminder").Add(new NotificationBuilder
    {
        awakeBuild = false,
        info = new NativeNotifications.Builder(id, "", "").RepeatDays(1),
        localizedText = words,
    });

    static long Millis(DateTimeOffset time) => time.ToUnixTimeMilliseconds();

    /// <summary>
    /// A journal entry is the method's name followed by its arguments as a JSON array, such as
    /// initNotification[{"id":7,...}]; the name is cut off and the first argument read.
    /// </summary>
    static List<(int Id, long Time, string Title)> Scheduled() =>
    [
        .. from call in Phone.Journal(INotificationPlugin.ClassName)
           where call.StartsWith("initNotification", StringComparison.Ordinal)
           let json = System.Text.Json.JsonDocument.Parse(call["initNotification".Length..]).RootElement[0]
           select (json.GetProperty("id").GetInt32(), json.GetProperty("targetTime").GetInt64(), json.GetProperty("title").GetString()!),
    ];
}
