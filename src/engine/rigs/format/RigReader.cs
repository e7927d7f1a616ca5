/*
 * Builds one RigData in two passes. Read first has Sort fill the fields: bones go straight to the
 * BoneReader, while slots, skins and animations wait as lines, because they refer to other things
 * by name. It then makes the skeleton, slots, skins and animations in that order, each resting on
 * what came before. The fields are not reset, so a reader serves one Read.
 */
namespace Bunting.Engine.Rigs;

/// <summary>
/// Turns a rig's text into its data. Statements are sorted by kind first, so they may name things written later.
/// </summary>
sealed class RigReader(string name)
{
    const float UsualMix = 0.12f;

    readonly Dictionary<string, string> variables = [];
    readonly HashSet<string> used = [];
    readonly BoneReader bones = new();
    readonly List<RigLine> slotLines = [];
    readonly List<List<RigLine>> skinBlocks = [];
    readonly List<List<RigLine>> animationBlocks = [];
    List<RigLine>? block;
    string? art;
    float mix = UsualMix;

    public RigData Read(IEnumerable<RigLine> lines)
    {
        Sort(lines);
        var skeleton = bones.Build();
        var slots = new SlotReader(skeleton, art ?? name);
        slotLines.ForEach(line => line.Read(slots.Add));
        RigSkin[] skins = [.. skinBlocks.Select(slots.ReadSkin)];
        var animations = new AnimationReader(skeleton, slots, skins);
        animationBlocks.ForEach(animations.Add);
        return new RigData(name, skeleton, [.. slots.All], skins, [.. animations.All], mix);
    }

    void Sort(IEnumerable<RigLine> lines)
    {
        foreach (var line in lines)
            line.Read(written => Sort(Expand(written)));
    }

    void Sort(RigLine line)
    {
        // A recognised statement closes the open block; only the default case puts it back. After
        // "skin red", "head a" and "bone x", a further "head b" throws instead of joining the
        // skin.
        var open = block;
        block = null;
        switch (line[0])
        {
            case "art":
                art = line[1];
                break;
            case "mix":
                mix = line.NumberAt(1);
                break;
            case "let":
                variables[line[1]] = line[2];
                break;
            case "use":
                // A name is spliced in at most once, so rigs that use each other still come to an
                // end.
                Sort(used.Add(line[1]) ? RigFiles.Lines(line[1]) : []);
                break;
            case "origin":
                bones.Origin = line.PointAt(1);
                break;
            case "bone":
                bones.Add(line);
                break;
            case "part":
                bones.Add(line);
                // "part head" also acts as "slot head head #head", a slot on the bone of the same
                // name.
                slotLines.Add(line with { Words = ["slot", line[1], line[1], $"#{line[1]}"] });
                break;
            case "slot" or "limb":
                slotLines.Add(line);
                break;
            case "skin" when line.Words.Length > 1:
                skinBlocks.Add(block = [line]);
                break;
            case "animation":
                animationBlocks.Add(block = [line]);
                break;
            default:
                block = open ?? throw new FormatException($"unknown statement \"{line[0]}\"");
                block.Add(line);
                break;
        }
    }

    RigLine Expand(RigLine line) =>
        line.Words.Any(word => word.Contains('$')) ? line with { Words = Array.ConvertAll(line.Words, Expand) } : line;

    /// <summary>
    /// With "let n 2", "a$n,b$n" becomes "a2,b2": a name ends at the first character that is no
    /// letter or digit, and the rest is expanded in turn. The inserted value is not scanned again.
    /// </summary>
    string Expand(string word)
    {
        int start = word.IndexOf('$');
        if (start < 0)
            return word;
        string variable = string.Concat(word.Skip(start + 1).TakeWhile(char.IsLetterOrDigit));
        string value = variables.GetValueOrDefault(variable)
            ?? throw new FormatException($"no \"let {variable}\" before this line");
        return word[..start] + value + Expand(word[(start + 1 + variable.Length)..]);
    }
}
