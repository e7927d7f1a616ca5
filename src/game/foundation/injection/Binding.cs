namespace Wirejet.Core.Container;

/// <summary>A ready-made service, with the receivers it is restricted to and its tag.</summary>
public sealed class Binding(object service)
{
    readonly List<object> targets = [];

    public object Service { get; } = service;
    public object? Identifier { get; private set; }

    /// <summary>Receivers and classes of receivers; none means everybody.</summary>
    public IReadOnlyList<object> Targets => targets;

    public void To(params object[] receivers) => targets.AddRange(receivers);

    public void As(object identifier) => Identifier = identifier;

    public bool Accepts(object receiver) =>
        targets.Count == 0 || targets.Exists(target => ReferenceEquals(target, receiver) || target as Type == receiver.GetType());
}
