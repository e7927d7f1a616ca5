using Pool;

namespace Additions.Holders;

/// <summary>The scene's spare holders.</summary>
public sealed class HoldersPool : TransformPool<Holder, HoldersPool>;
