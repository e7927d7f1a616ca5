namespace Bunting.Engine.Platform.Phone;

/// <summary>The store's rating sheet, shown over the game.</summary>
public interface IReviewPlugin
{
    /// <summary>The class that the device knows the plug-in by.</summary>
    const string ClassName = "com.zirodidivu.review.AppReviewBridge";

    /// <summary>Asks for the sheet; the listener hears exactly one answer later, on a thread of the plug-in's own.</summary>
    void Launch(IReviewListener listener);
}

/// <summary>Hears how a request for the store's rating sheet ended.</summary>
public interface IReviewListener
{
    /// <summary>The sheet was shown and closed, or the store chose not to show it.</summary>
    void OnComplete();

    /// <summary>The store could not be reached.</summary>
    void OnFailed();
}
