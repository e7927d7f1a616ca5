namespace Bunting.Engine.Platform.Phone;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>The service's own name for a screen view.</summary>
    const string ScreenViewEvent = "screen_view";

    /// <summary>The screen view's parameter for the kind of screen.</summary>
    const string ScreenClassParameter = "screen_class";

    /// <summary>The screen view's parameter for the screen's name.</summary>
    const string ScreenNameParameter = "screen_name";

    /// <summary>Reports an event. Each value is a string, a long or a double.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
