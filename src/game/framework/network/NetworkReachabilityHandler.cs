namespace QRV;

/// <summary>Lets a download wait for a connection that it may use.</summary>
public static class NetworkReachabilityHandler
{
    /// <summary>Whether mobile data counts as no connection. It lasts for this run only.</summary>
    public static bool isUseWiFiOnly { get; set; }

    public static Wait WaitAllowLoading(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        Wait.While(new WaitAllowInternet(IsStillWaitReachable, isDisplayDialog).KeepWaiting);

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();
}
