/*
 * Turns slot, limb and skin statements into SlotData and RigSkin values. Add must have seen all
 * slots before ReadSkin runs, since a skin's pictures are keyed by the slot's index in All;
 * replacing a slot in place keeps the indexes of the others. Slots and skins both name their
 * pictures through Pictures. Malformed words raise a FormatException, which RigLine.Read logs, so
 * the other lines still count.
 */
using System.Globalization;

namespace Bunting.Engine.Rigs;

/// <summary>Reads slots, limbs and skins. A later slot of the same name replaces the earlier in its place in the order.</summary>
sealed class SlotReader(BoneData[] skeleton, string art)
{
    public const string Nothing = "-";

    public List<SlotData> All { get; } = [];

    public int IndexOf(string name) =>
        All.FindIndex(slot => slot.Name == name) is >= 0 and var index ? index : throw new FormatException($"no slot \"{name}\"");

    public void Add(RigLine line)
    {
        var slot = line[0] == "limb" ? ReadLimb(line) : ReadSlot(line);
        int earlier = All.FindIndex(other => other.Name == slot.Name);
        if (earlier >= 0)
            All[earlier] = slot;
        else
            All.Add(slot);
    }

    public RigSkin ReadSkin(List<RigLine> block)
    {
        // The header is read outside entry.Read, which would log a missing name; RigReader opens a
        // skin block only when the name is there.
        var skin = new RigSkin(block[0][1]);
        foreach (var entry in block.Skip(1))
        {
            entry.Read(line =>
            {
                foreach (var (name, attachment) in Pictures(line[0], line.Words.Skip(1)))
                    skin.Attachments[(IndexOf(line[0]), name)] = attachment;
            });
        }
        return skin;
    }

    /// <summary>
    /// "4:#ff8800:0.5,1" is 4 pixels wide with a stretch of 0.5 to 1; without the third field the
    /// stretch is 0 to 1.
    /// </summary>
    static Limb.Stroke ReadStroke(string word)
    {
        string[] fields = word.Split(':');
        if (fields.Length < 2 || !uint.TryParse(fields[1].TrimStart('#'), NumberStyles.HexNumber, null, out uint rgb))
            throw new FormatException($"expected WIDTH:COLOUR, not \"{word}\"");
        var stretch = fields.Length > 2 ? RigLine.ToPair(fields[2]) : new(0, 1);
        if (stretch.X is not (>= 0 and <= 1) || stretch.Y is not (>= 0 and <= 1))
            throw new FormatException($"the stretch of \"{word}\" is not within 0 to 1");
        return new(RigLine.ToNumber(fields[0]) / Sprite.PixelsPerUnit, Color.Hex(rgb), stretch.X, stretch.Y);
    }

    SlotData ReadSlot(RigLine line)
    {
        int bone = BoneReader.IndexOf(skeleton, line[2]);
        var pictures = Pictures(line[1], line.Words.Skip(3).Where(word => word != Nothing)).ToList();
        // "slot hand arm - open=a" gives null, "slot hand arm open=a shut=b" gives "open", and
        // "slot hand arm" gives "hand", the name that a skin's plain picture for this slot gets.
        string? setup = line.Words is [_, _, _, Nothing, ..] ? null : pictures.Count > 0 ? pictures[0].Name : line[1];
        // The first of two pictures with one name stays. Without DistinctBy, ToDictionary would
        // throw an ArgumentException, which RigLine.Read does not catch.
        return new SlotData(line[1], bone, setup, pictures.DistinctBy(picture => picture.Name).ToDictionary());
    }

    SlotData ReadLimb(RigLine line)
    {
        float length = line.NumberAt(4) / Sprite.PixelsPerUnit;
        int end = BoneReader.IndexOf(skeleton, line[3]);
        var limb = new Limb(end, length, line.NumberAt(5), [.. line.Words.Skip(6).Select(ReadStroke)]);
        return new SlotData(line[1], BoneReader.IndexOf(skeleton, line[2]), line[1], [], limb);
    }

    // "PICTURE" is named after its slot, "NAME=PICTURE" has its own name, and "FILE#A,B" gives groups named A and B.
    IEnumerable<(string Name, Attachment Attachment)> Pictures(string slot, IEnumerable<string> words) =>
        words.SelectMany(word => word switch
        {
            _ when word.Split('=') is [var name, var path] => [(name, Picture(path))],
            _ when word.Split('#') is [var file, var groups] && groups.Contains(',') =>
                groups.Split(',').Select(group => (group, Picture($"{file}#{group}"))),
            _ => [(slot, Picture(word))],
        });

    /// <summary>
    /// With the art "fox", "#head" becomes "fox#head".
    /// </summary>
    Attachment Picture(string path) => new(path.StartsWith('#') ? art + path : path);
}
