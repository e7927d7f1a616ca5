/*
 * Reads the whole sounds folder once, in the constructor, and afterwards serves the clips it found
 * and the mistakes it met. Each source file goes through Read, which picks a parser by extension,
 * and each parsed clip through Define, which guards the names. Collect wraps both levels and turns
 * a SourceException into a line in Problems, so one bad source doesn't stop the rest. Other
 * exceptions pass through.
 */
namespace Bunting.Tools.Content;

/// <summary>Every recipe, score and line under the sounds folder, and what is wrong with them.</summary>
sealed class SoundLibrary
{
    /// <summary>
    /// Maps each clip name to where it was defined. It ignores case, so Bell and bell clash.
    /// </summary>
    readonly Dictionary<string, string> origins = new(StringComparer.OrdinalIgnoreCase);

    public SoundLibrary(string folder)
    {
        ClipsFolder = Path.Combine(folder, "clips");
        // Ordinal order makes the clip list, and which of two clashing definitions is reported,
        // independent of how the disk lists files.
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (!path.StartsWith(ClipsFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                Collect(() => Read(Path.GetRelativePath(folder, path), File.ReadAllLines(path)));
        }
    }

    public string ClipsFolder { get; }
    public List<ClipSource> Clips { get; } = [];
    public List<string> Problems { get; } = [];

    public string PathOf(ClipSource clip) => Path.Combine(ClipsFolder, clip.File);

    /// <summary>Clips that no source defines. None while a source is unreadable, as it may be theirs.</summary>
    public List<string> Orphans() => Problems.Count == 0 && Directory.Exists(ClipsFolder)
        ? [.. Directory.EnumerateFiles(ClipsFolder, "*.ogg", SearchOption.AllDirectories).Except(Clips.Select(PathOf))]
        : [];

    void Read(string file, string[] lines)
    {
        switch (Path.GetExtension(file))
        {
            case ".fx":
                // A mistake in one block loses that block alone; one thrown by ReadAll itself ends
                // this file, caught by the outer Collect.
                foreach (var block in SourceBlock.ReadAll(file, lines))
                    Collect(() => Define(new Recipe(block)));
                break;
            case ".score":
                foreach (var block in SourceBlock.ReadAll(file, lines))
                    Collect(() => Define(new Score(block)));
                break;
            case ".tsv":
                foreach (var (index, row) in lines.Index().Where(line => SpokenLine.IsRow(line.Item)))
                    Collect(() => Define(SpokenLine.ReadRow($"{file}:{index + 1}", row)));
                break;
        }
    }

    void Define(params ClipSource[] versions)
    {
        var clip = versions[0];
        if (clip.Name.AsSpan().ContainsAny("/\\:*?\"<>|"))
            throw new SourceException(clip.Origin, $"'{clip.Name}' cannot be a file name");
        if (!origins.TryAdd(clip.Name, clip.Origin))
            throw new SourceException(clip.Origin, $"'{clip.Name}' is already defined at {origins[clip.Name]}");
        Clips.AddRange(versions);
    }

    void Collect(Action read)
    {
        try
        {
            read();
        }
        catch (SourceException mistake)
        {
            Problems.Add(mistake.Message);
        }
    }
}
