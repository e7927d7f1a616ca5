namespace Bunting.Engine.Platform;

/// <summary>The operating system that the game runs on, or is made to believe it runs on.</summary>
public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}
