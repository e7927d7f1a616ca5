namespace Wirejet.Core.Attributes;

/// <summary>Marks the <c>Construct</c> method through which a component receives its services.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class Quack(object? identifier = null) : Attribute
{
    public object? Identifier { get; } = identifier;
}
