/*
 * Cuts one group, or the whole file, out of a parsed SVG and records it as an SKPicture measured
 * in the units of the sprite's frame. Parse gets the file's tree from RootOf, which keeps the last
 * one read, has Isolate build a small document with whatever the group refers to, and replays the
 * parser's result through Record. The kept tree is shared between calls, so it must only be read.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// Turns a sprite's SVG into drawing commands, its frame's top left at the origin. The only user of the SVG parser.
/// </summary>
static partial class SvgDrawing
{
    // The groups of one file are nearly always wanted one after another.
    static (ArtFile File, XElement Root)? lastRead;

    /// <summary>
    /// The sprite must have a file. Any failure, from reading to drawing, gives null with the
    /// reason in problem.
    /// </summary>
    public static SKPicture? Parse(Sprite sprite, out string? problem)
    {
        problem = null;
        try
        {
            var document = Isolate(RootOf(sprite.File!), sprite.Frame);
            using var svg = SKSvg.CreateFromSvg(document.ToString(SaveOptions.DisableFormatting));
            // Recorded anew, because svg and the picture it owns are disposed on return.
            return Record(sprite, canvas => canvas.DrawPicture(svg.Picture ?? throw new FormatException("nothing to draw")));
        }
        catch (Exception e)
        {
            problem = $"cannot be drawn ({e.Message})";
            return null;
        }
    }

    /// <summary>A crossed box, so that a missing picture is noticed.</summary>
    public static SKPicture StandIn(Sprite sprite) => Record(sprite, canvas =>
    {
        var (width, height) = (sprite.Frame.Width, sprite.Frame.Height);
        using var paint = new SKPaint { Color = SKColors.Magenta, IsStroke = true, StrokeWidth = 6, IsAntialias = true };
        canvas.DrawRect(0, 0, width, height, paint);
        canvas.DrawLine(0, 0, width, height, paint);
        canvas.DrawLine(width, 0, 0, height, paint);
    });

    public static SKPicture Record(Sprite sprite, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(sprite.Frame.Width, sprite.Frame.Height)));
        return recorder.EndRecording();
    }

    static XElement RootOf(ArtFile file)
    {
        // Before the first read lastRead is null, which differs from any file. It is replaced only
        // once the load has succeeded.
        if (lastRead?.File != file)
        {
            using var reader = file.OpenRoot();
            lastRead = (file, XElement.Load(reader));
        }

        return lastRead.Value.Root;
    }

    /// <summary>A document of just this picture, cropped to its frame.</summary>
    static XElement Isolate(XElement root, PictureFrame frame)
    {
        var document = new XElement(root.Name, root.Attributes());
        // Invariant, since a decimal comma would break up the four numbers.
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{frame.X} {frame.Y} {frame.Width} {frame.Height}"));
        document.SetAttributeValue("width", frame.Width);
        document.SetAttributeValue("height", frame.Height);
        if (frame.Group is null)
        {
            document.Add(root.Elements());
            return document;
        }

        // Only direct children of the root are looked at; a missing id throws, which Parse
        // reports. Nodes that already have a parent are copied when added, so the kept tree stays
        // whole.
        var group = root.Elements().First(element => (string?)element.Attribute("id") == frame.Group);
        var styles = root.Descendants().Where(element => element.Name.LocalName == "style");
        document.Add(styles, new XElement(root.Name.Namespace + "defs", UsedBy(group, root)), group);
        return document;
    }

    /// <summary>The elements outside a group that it refers to, directly or not.</summary>
    static List<XElement> UsedBy(XElement group, XElement root)
    {
        List<XElement> used = [group];
        // The list grows as it is walked: a group filled with url(#a), where a has href="#b",
        // gives [group, a, b]. Skipping what lies inside a listed element ends circular
        // references.
        for (var i = 0; i < used.Count; i++)
        {
            foreach (var id in used[i].DescendantsAndSelf().Attributes().SelectMany(ReferencesIn))
            {
                var target = root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);
                if (target is not null && !target.AncestorsAndSelf().Any(used.Contains))
                    used.Add(target);
            }
        }

        return used[1..];
    }

    /// <summary>
    /// Comparing the local name also catches xlink:href. An href that is no id here simply finds no
    /// target.
    /// </summary>
    static IEnumerable<string> ReferencesIn(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference();
}
