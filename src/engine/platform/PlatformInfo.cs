namespace Bunting.Engine.Platform;

/// <summary>What the game runs on.</summary>
public sealed record PlatformInfo
{
    public Random Random { get; init; } = new();
}
