using System.Globalization;
using System.Xml;

namespace Bunting.Engine.Rendering.Art;

/// <summary>Where a picture lies in its file, in the file's coordinates (y down). No group means the whole file.</summary>
sealed record PictureFrame(string? Group, float X, float Y, float Width, float Height, float PivotX, float PivotY, Slice Slice)
{
    public static readonly PictureFrame StandIn = new(null, 0, 0, 72, 72, 36, 36, default);

    /// <summary>Reads the frame from the attributes of the element that the reader stands on.</summary>
    public static PictureFrame Read(XmlReader element, string? group, string boxAttribute)
    {
        if (Numbers(element, boxAttribute, 4) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException($"{group ?? "the root"} needs a {boxAttribute} with a size");

        var pivot = Numbers(element, "data-pivot", 2) ?? [x + width / 2, y + height / 2];
        var slice = Numbers(element, "data-slice", 4) ?? [0, 0, 0, 0];
        return new(group, x, y, width, height, pivot[0], pivot[1], new Slice(slice[0], slice[1], slice[2], slice[3]));
    }

    static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        if (element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;

        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} needs {count} numbers");
    }
}
