namespace Bunting.Engine.Rigs;

/// <summary>
/// Finds rig text under content/rigs. A rig is NAME.rig, followed by every file in a folder NAME if there is one.
/// </summary>
static class RigFiles
{
    const string Folder = "rigs/";
    const string Extension = ".rig";

    // Pieces that are only ever used by other rigs.
    const string Borrowed = "common/";

    static readonly Dictionary<string, List<RigLine>> Read = [];

    public static List<RigLine> Lines(string name)
    {
        if (Read.TryGetValue(name, out var lines))
            return lines;
        string[] files = [Folder + name + Extension, .. ContentFolder.List(Folder + name, "*" + Extension)];
        lines = [.. files.SelectMany(file => RigLine.Split(file, ContentFolder.ReadText(file) ?? ""))];
        if (lines.Count == 0)
            Log.Error($"There is no rig \"{name}\"");
        return Read[name] = lines;
    }

    public static IEnumerable<string> Names(string path)
    {
        string[] names = [.. ContentFolder.List(Folder, "*" + Extension).Select(file => file[Folder.Length..^Extension.Length])];
        return names.Where(name => name.StartsWith(path, StringComparison.Ordinal)
            && !name.StartsWith(Borrowed, StringComparison.Ordinal)
            && !names.Any(owner => name.StartsWith(owner + "/", StringComparison.Ordinal)));
    }
}
