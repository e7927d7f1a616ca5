/*
 * Keeps services in the order they were bound, and QuackUtils takes the first that fits. To and As
 * change only the latest binding, so Bind must come first.
 */
namespace Wirejet.Core.Container;

/// <summary>An ordered list of bindings, filled as <c>Bind(service).To(receiver).As(tag)</c>.</summary>
public sealed class DIContainer
{
    readonly List<Binding> bindings = [];

    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>
    /// To or As on an empty container throws here instead of being ignored.
    /// </summary>
    Binding Last => bindings.Count > 0 ? bindings[^1] : throw new InvalidOperationException("Nothing has been bound yet.");

    public DIContainer Bind<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        bindings.Add(new Binding(service));
        return this;
    }

    public DIContainer To(params object[] target)
    {
        Last.To(target);
        return this;
    }

    public DIContainer To<T>() => To(typeof(T));

    public DIContainer As(object identifier)
    {
        Last.As(identifier);
        return this;
    }
}
