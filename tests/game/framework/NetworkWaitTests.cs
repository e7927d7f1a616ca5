/*
 * Follows one wait from no connection, through mobile data under the WiFi-only setting, to the
 * player's consent. The callback runs when the wait ends, so connected shows whether it still
 * holds.
 */
namespace Bunting.Tests.Game.Framework;

public sealed class NetworkWaitTests
{
    [Fact]
    public void The_wait_explains_itself_and_ends_when_mobile_data_is_allowed() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var connected = false;
        NetworkReachabilityHandler.isUseWiFiOnly = true;
        CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading(), () => connected = true);
        world.Run(1);
        Assert.Equal("Waiting for network connection", WarningPanel.Instance!.warning_text!.Text);

        Runtime.Platform.Reachability = Reachability.MobileData;
        world.Run(1);
        Assert.Equal(("Recommended to use WiFi only", false), (WarningPanel.Instance.warning_text.Text, connected));

        // Here the cancel button means going on without WiFi.
        world.Click(WarningPanel.Instance.cancel_button!);
        world.Run(1);
        Assert.Equal((true, false), (connected, WarningPanel.IsShown));
    });
}
