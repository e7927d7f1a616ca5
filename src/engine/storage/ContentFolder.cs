namespace Bunting.Engine.Storage;

/// <summary>The read-only files that ship with the game, named by paths such as <c>text/en.json</c>.</summary>
public static class ContentFolder
{
    /// <summary>The folder itself: beside a published program, or at the top of the checkout that it was built in.</summary>
    public static string Root { get; internal set; } = Locate();

    /// <summary>The full path of a file or folder, whether or not it exists.</summary>
    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The names of the files in and below a folder, in a stable order.</summary>
    public static string[] List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
