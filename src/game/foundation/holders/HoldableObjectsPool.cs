using Pool;

namespace Additions.Holders;

/// <summary>The scene's spare parts.</summary>
public sealed class HoldableObjectsPool : TransformPool<HoldableObject, HoldableObjectsPool>;
