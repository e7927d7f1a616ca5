using Pool;

namespace Stories.Children.Beach.SandCastle;

/// <summary>Where refused pieces are put away, hidden.</summary>
public sealed class PartsPool : TransformPool<Part, PartsPool>;
