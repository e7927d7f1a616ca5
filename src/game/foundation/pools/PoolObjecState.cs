namespace VantoIC;

/// <summary>Which copies of a <see cref="Pool{T}"/> are asked for: those in use, the idle ones, or all.</summary>
public enum PoolObjecState { Active, NotActive, All }
