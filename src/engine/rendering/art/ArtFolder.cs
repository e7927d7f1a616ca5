namespace Bunting.Engine.Rendering.Art;

/// <summary>Lists and checks the pictures of the content folder.</summary>
public static class ArtFolder
{
    internal const string Extension = ".svg";

    internal static string Root => Path.Combine(ContentFolder.Root, "art");

    /// <summary>
    /// The sprite names in a folder and those below it, or in one file, in a stable order. A file of several pictures gives
    /// its groups.
    /// </summary>
    public static IEnumerable<string> List(string folderOrFile = "")
    {
        var path = Path.Combine(Root, folderOrFile);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*" + Extension, SearchOption.AllDirectories) : [];
        return files.Concat(File.Exists(path + Extension) ? [path + Extension] : [])
            .Select(file => Path.GetRelativePath(Root, file)[..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .SelectMany(PicturesIn);
    }

    /// <summary>What is wrong with a picture, or null when it loads and shows something.</summary>
    public static string? Check(string name)
    {
        if (Sprite.Find(name, out var problem) is not { } sprite)
            return problem;

        using var drawing = SvgDrawing.Parse(sprite, out problem);
        if (drawing is null)
            return problem;

        var size = sprite.PixelSize;
        var area = new SkiaSharp.SKRectI(0, 0, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        return TilePixels.Render(drawing, 1, 1, area).IsEmpty ? "is blank" : null;
    }

    static IEnumerable<string> PicturesIn(string name)
    {
        try
        {
            return ArtFile.Open(name)?.Groups is { Count: > 0 } groups ? groups.Select(frame => $"{name}#{frame.Group}") : [name];
        }
        catch (Exception e) when (ArtFile.IsReadFailure(e))
        {
            // Listed all the same, so that whoever loads it hears what is wrong.
            return [name];
        }
    }
}
