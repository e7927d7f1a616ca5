namespace QRV.Services;

/// <summary>Asks the store for its rating sheet, or opens the game's store page where there is no sheet to ask for.</summary>
public static class InAppReview
{
    public static void Launch(Action? callback)
    {
        if (Runtime.Platform.Kind != PlatformKind.Android)
        {
            OpenBrowser();
            callback?.Invoke();
            return;
        }
        new InAppReviewAndroid(callback).launch();
    }

    public static void OpenBrowser()
    {
        var address = ConstSettings.GetApplicationMarketURL();
        if (address.Length > 1)
            Runtime.Platform.OpenAddress(address);
    }
}

/// <summary>Hears the phone's review plug-in, which answers on a thread of its own; the answer is handled next frame.</summary>
public sealed class InAppReviewAndroid(Action? callback) : IReviewListener
{
    public const string nativePackage = "com.zirodidivu.review.";

    WarningPanel? progressPanel;

    public void launch()
    {
        progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true, externalLink: true);
        try
        {
            var plugin = Runtime.Platform.Phone.Review
                ?? throw new InvalidOperationException($"{nativePackage}AppReviewBridge is not installed");
            plugin.Launch(this);
        }
        catch (Exception e)
        {
            QRVDebug.SceneLoader.Exception("Launch In-App review failed", e);
            onFailed();
        }
    }

    public void onComplete()
    {
        var panel = progressPanel;
        NextFrameCall.AddOneTimeCall(() =>
        {
            panel?.HideMessage();
            callback?.Invoke();
        });
    }

    public void onFailed()
    {
        NextFrameCall.AddOneTimeCall(InAppReview.OpenBrowser);
        onComplete();
    }

    void IReviewListener.OnComplete() => onComplete();

    void IReviewListener.OnFailed() => onFailed();
}
