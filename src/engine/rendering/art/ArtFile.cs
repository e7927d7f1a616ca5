using System.Xml;

namespace Bunting.Engine.Rendering.Art;

/// <summary>One SVG file and the frames of its pictures, read as plain XML because the SVG parser is slow to start.</summary>
sealed class ArtFile
{
    static readonly Dictionary<string, ArtFile> Opened = [];

    readonly PictureFrame whole;
    List<PictureFrame>? groups;

    ArtFile(string path)
    {
        Path = path;
        using var reader = OpenRoot();
        whole = PictureFrame.Read(reader, null, "viewBox");

        var info = new FileInfo(path);
        Version = $"{info.LastWriteTimeUtc.Ticks:x}{info.Length:x}";
    }

    public string Path { get; }

    /// <summary>Changes whenever the file is edited.</summary>
    public string Version { get; }

    /// <summary>The top-level groups that are pictures of their own.</summary>
    public List<PictureFrame> Groups => groups ??= ReadGroups();

    /// <summary>The file of that picture name, or null when there is none.</summary>
    public static ArtFile? Open(string name)
    {
        if (Opened.TryGetValue(name, out var known))
            return known;

        var path = System.IO.Path.Combine(ArtFolder.Root, name + ArtFolder.Extension);
        return File.Exists(path) ? Opened[name] = new ArtFile(path) : null;
    }

    public static bool IsReadFailure(Exception e) =>
        e is XmlException or FormatException or IOException or UnauthorizedAccessException;

    public static void ForgetAll() => Opened.Clear();

    public PictureFrame? FrameOf(string? group) => group is null ? whole : Groups.Find(frame => frame.Group == group);

    public XmlReader OpenRoot()
    {
        var settings = new XmlReaderSettings { CloseInput = true, DtdProcessing = DtdProcessing.Ignore };
        var reader = XmlReader.Create(File.OpenRead(Path), settings);
        try
        {
            reader.MoveToContent();
            return reader;
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    List<PictureFrame> ReadGroups()
    {
        var found = new List<PictureFrame>();
        using var reader = OpenRoot();
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, Depth: 1 } && reader["id"] is { } id && reader["data-box"] is not null)
                found.Add(PictureFrame.Read(reader, id, "data-box"));
        }

        return found;
    }
}
