namespace Bunting.Engine.Time;

/// <summary>Work that ends in a later frame. It changes state only on the game's thread.</summary>
public interface IAsyncOperation
{
    event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }
}
