namespace Bunting.Tools.Bench;

/// <summary>
/// Each scene's drawn frame from another checkout and from this one, in turns, each beside a reference frame measured
/// just before it: a single reference for the whole run would follow the machine's load rather than the change.
/// </summary>
static class BeforeAndAfter
{
    const int NameWidth = 22;
    const int Width = 10;

    public static void Print(Laboratory lab, IEnumerable<string> scenes)
    {
        Console.WriteLine($"{ReferenceFrame.Description}. Frames are medians, in ms; x ref is the frame over its reference.\n");
        string[] headings = ["ref", "before", "x ref", "ref", "after", "x ref"];
        Console.WriteLine($"{"scene",-NameWidth}{string.Concat(headings.Select(heading => $"{heading,Width}"))}");
        foreach (var scene in scenes)
        {
            // A first run of each fills that checkout's picture cache and start-up profile, so that neither pays for them.
            _ = lab.Run(Probe.Window, scene, cold: true, ofEarlier: true);
            _ = lab.Run(Probe.Window, scene, cold: true);
            var before = Measure(lab, scene, ofEarlier: true);
            var after = Measure(lab, scene, ofEarlier: false);
            Console.WriteLine($"{scene,-NameWidth}{before}{after}");
        }
        Console.WriteLine();
    }

    static string Measure(Laboratory lab, string scene, bool ofEarlier)
    {
        var reference = lab.Run(Probe.Reference, ofEarlier: ofEarlier)(Figure.Frame);
        var frame = lab.Run(Probe.Window, scene, ofEarlier: ofEarlier)(Figure.Frame);
        return $"{reference,Width:0.0}{frame,Width:0.0}{frame / reference,Width:0.00}";
    }
}
