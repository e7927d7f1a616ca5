namespace Additions.Extensions;

/// <summary>Reads scene names.</summary>
public static class StringExtensions
{
    /// <summary>The scene of exactly this name, or none.</summary>
    public static Scenes StringToScenes(this string? name) =>
        Array.Find(Enum.GetValues<Scenes>(), scene => scene.ToString() == name);
}
