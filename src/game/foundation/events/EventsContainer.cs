/*
 * Gives each event its own type, because the bus picks handlers by payload type; a generic one is
 * therefore a separate channel for each T.
 */
namespace Game.Scripts.Additions.EventBus;

/// <summary>The payloads of the <see cref="EventAggregator"/>.</summary>
public static class EventsContainer
{
    public sealed record OnProgressBarComplete;
    public sealed record OnProgressBarLoss;
    public sealed record OnHelperCall<T>(T Value);
    public sealed record OnHelperOff<T>(T Value);
    public sealed record OnItemClick<T>(T Value);
    public sealed record OnItemSelected<T>(T Value);
    public sealed record OnTriggerContact<T>(T Value);
}
