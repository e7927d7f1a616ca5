namespace Bunting.Engine.Scenes;

/// <summary>
/// On a private field of a component: a copy of the component takes its value, as it does those of public fields.
/// On a plain class: a copy gets an instance of its own, with the references inside it remapped, instead of sharing one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
