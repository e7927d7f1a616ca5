using static QRV.NetworkReachabilityHandler;

namespace QRV;

/// <summary>A wait for a usable connection, with a dialog that says what is missing.</summary>
/// <param name="IsStillWaitReachable">False abandons the wait.</param>
/// <param name="isDisplayDialog">False hides the dialog.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
{
    Reachability? currentReachability;
    WarningPanel? panel;

    public static string LangTextWaitNetworcConnection() =>
        Languages.RussianOr("Ожидание сетевого подключения", "Waiting for network connection");

    public static void WarningMessageCancel() => isUseWiFiOnly = false;

    /// <summary>One step, to be taken every frame. False when the wait is over.</summary>
    public bool KeepWaiting()
    {
        var reachability = Runtime.Platform.Reachability;
        var usable = reachability == Reachability.LocalNetwork || (reachability == Reachability.MobileData && !isUseWiFiOnly);
        if (usable || IsStillWaitReachable?.Invoke() == false)
        {
            HideMessage();
            return false;
        }

        if (reachability != currentReachability || isDisplayDialog?.Invoke() == false)
            HideMessage();
        else
            panel ??= reachability == Reachability.MobileData ? AskAboutWiFi() : ShowWaiting();
        currentReachability = reachability;
        return true;
    }

    public void HideMessage()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
    }

    /// <summary>The panel that says a connection is awaited, above the fade.</summary>
    public static WarningPanel ShowWaiting() => Show(LangTextWaitNetworcConnection()).SetEndlessProgress(with_rotation: true);

    static WarningPanel AskAboutWiFi()
    {
        var wiFiOnly = true;
        return Show(Languages.RussianOr("Рекомендуется использовать только сеть WiFi", "Recommended to use WiFi only"))
            .SetToggle(Languages.RussianOr("Использовать WiFi сеть", "Using WiFi only"), on => wiFiOnly = on, wiFiOnly)
            .OnAccept(() => isUseWiFiOnly = wiFiOnly)
            .OnCancel(WarningMessageCancel);
    }

    static WarningPanel Show(string message) => WarningPanel.Show(message, layer_above_fade: true);
}
