/*
 * Checks which analytics events are sent and how the older text form of their fields is read. The
 * first test listens to the log event while it logs and changes scene, once as a phone and once
 * not. The second parses one string that holds the odd cases together.
 */
using static Bunting.Tests.Support.BlankScenes;

namespace Bunting.Tests.Game.Framework;

public sealed class AnalyticsManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_and_screen_views_leave_only_a_phone(bool phone) => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var world = AtHome(Platforms.Create(folder.Path, seed: 1, phone));
        AdsInterop.enabledAds = AdTypeFlags.None;
        List<string> sent = [];
        AnalyticsManager.OnLogEvent += (name, fields) => sent.Add($"{name} {AnalyticsManager.ConvertFieldsToString(fields)}");
        // The mode is appended to the scene's name in the screen view, giving Garden_2.
        AnalyticsManager.game_mode = 2;

        // A name of 41 characters is not sent even from a phone. One fault is expected on either
        // platform.
        AnalyticsManager.Log(new string('x', 41), "too long");
        AnalyticsManager.Log(AnalyticsEvents.LevelComplete, "Kite");
        world.Travel(Garden);

        Assert.Equal(phone ? ["LevelComplete message:Kite", "LogScreen message:Garden_2"] : [], sent);
        Assert.Single(world.TakeFaults());
    });

    [Fact]
    public void The_older_message_form_becomes_typed_fields() => Assert.Equal(
        new Dictionary<string, object>
        {
            ["a"] = 5,
            ["b"] = 12.5f,
            ["c"] = "-3",
            ["d"] = "1.2.3",
            ["e"] = "9999999999",
            ["message"] = " hi",
        },
        AnalyticsManager.ConvertStringToFieldss("a: 5:6;;b:12.5;c:-3;d:1.2.3;e:9999999999; hi"));
}
