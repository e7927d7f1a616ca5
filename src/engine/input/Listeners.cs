/*
 * Looks up handlers on a node's components and calls them. On picks the first match on one node,
 * Nearest climbs the parents with it, and Send calls all matches on one node without climbing.
 */
namespace Bunting.Engine.Input;

/// <summary>Finds and calls the enabled components that implement a handler interface.</summary>
static class Listeners
{
    public static T? On<T>(Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T listener)
                return listener;
        }
        return null;
    }

    /// <summary>The nearest node that listens, from this one up.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        while (node != null && On<T>(node) is null)
            node = node.Parent;
        // A destroyed node ends the loop because it compares equal to null, so OrNull turns it
        // into a real null.
        return node.OrNull();
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        // Node and count are checked again on each pass, since a handler may destroy the node or
        // change its components.
        for (var i = 0; node != null && i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            using var turn = Log.TurnOf(component);
            try
            {
                if (component is { IsActiveAndEnabled: true } and T listener)
                    call(listener, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
