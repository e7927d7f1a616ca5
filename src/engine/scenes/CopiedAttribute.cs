namespace Bunting.Engine.Scenes;

/// <summary>
/// On a private field of a component: a copy of the component takes its value, as it does those of public fields.
/// On a plain class: a copy gets an instance of its own, with the references inside it remapped, instead of sharing one.
/// An instance that itself points at a part of what is copied is treated so without being marked.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
