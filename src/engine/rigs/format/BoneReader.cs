namespace Bunting.Engine.Rigs;

/// <summary>
/// Reads "bone NAME PARENT X Y [turn A] [scale S] [trail X Y]". A later line of the same name replaces the earlier.
/// </summary>
sealed class BoneReader
{
    const string Root = "root";

    readonly Dictionary<string, RigLine> lines = [];
    readonly HashSet<string> begun = [];
    readonly List<BoneData> bones = [new(Root, -1, Vec2.Zero, Vec2.Zero, 0, Vec2.One, Vec2.Zero)];

    /// <summary>When set, places are in a drawing's coordinates (y down) and this point of it is the rig's origin.</summary>
    public Vec2? Origin { get; set; }

    Vec2 ToUnits => new Vec2(1, Origin == null ? 1 : -1) / Sprite.PixelsPerUnit;

    public static int IndexOf(BoneData[] skeleton, string name) =>
        Array.FindIndex(skeleton, bone => bone.Name == name) is >= 0 and var index ? index : throw NoBone(name);

    public void Add(RigLine line) => lines[line[1]] = line;

    public BoneData[] Build()
    {
        foreach (var line in lines.Values)
            line.Read(Place);
        return [.. bones];
    }

    static FormatException NoBone(string name) => new($"no bone \"{name}\"");

    void Place(RigLine line)
    {
        if (!begun.Add(line[1]))
            return;
        if (lines.TryGetValue(line[2], out var parentLine))
            parentLine.Read(Place);
        int parent = IndexOf([.. bones], line[2]);

        var place = (line.PointAt(3) - Origin.GetValueOrDefault()) * ToUnits;
        var bone = new BoneData(line[1], parent, place, place - bones[parent].Place, 0, Vec2.One, Vec2.Zero);
        for (int at = 5; at < line.Words.Length; at += line[at] == "trail" ? 3 : 2)
        {
            bone = line[at] switch
            {
                "turn" => bone with { Angle = line.NumberAt(at + 1) },
                "scale" => bone with { Scale = RigLine.ToPair(line[at + 1]) },
                "trail" => bone with { Trail = line.PointAt(at + 1) * ToUnits },
                _ => throw new FormatException($"expected turn, scale or trail, not \"{line[at]}\""),
            };
        }
        bones.Add(bone);
    }
}
