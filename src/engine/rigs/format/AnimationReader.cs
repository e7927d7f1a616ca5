/*
 * Turns a block of lines into a RigAnimation whose key times are shares of its length. Add reads
 * the header first, since the key lines need its duration and loop flag, then sends each line by
 * its first word to the events, the number channels or the slot pictures. Number and picture keys
 * both get their times from SplitKeys, and replace what the animation already held for the same
 * channel or slot. The order of blocks matters, because "like" finds only animations already in
 * All.
 */
namespace Bunting.Engine.Rigs;

/// <summary>Reads "animation NAME SECONDS [loop] [like OTHER] [then NEXT]" and the key lines under it.</summary>
sealed class AnimationReader(BoneData[] skeleton, SlotReader slots, RigSkin[] skins)
{
    public List<RigAnimation> All { get; } = [];

    public void Add(List<RigLine> block) => block[0].Read(header =>
    {
        var animation = ReadHeader(header);
        foreach (var keys in block.Skip(1))
            keys.Read(line => ReadKeys(animation, line));
        // Replaced only after the keys are read, so a block may borrow with "like" from an earlier
        // one of its own name.
        All.RemoveAll(earlier => earlier.Name == animation.Name);
        All.Add(animation);
    });

    // Keys without a time are spread evenly over the given number of steps.
    static (float[] Times, string[] Values) SplitKeys(RigAnimation animation, string[] keys, int steps)
    {
        if (keys.Length == 0)
            throw new FormatException("no keys");
        float[] times = new float[keys.Length];
        string[] values = new string[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            int colon = keys[i].IndexOf(':');
            // Five number keys come with 4 steps and fall at 0, 0.25, 0.5, 0.75 and 1. Four
            // pictures also come with 4 steps but fall at 0, 0.25, 0.5 and 0.75, so that the last
            // one has its own time to show. A single number key comes with 0 steps, hence the
            // floor of 1. A time in seconds past the end is clamped to 1.
            times[i] = colon < 0 ? (float)i / Math.Max(1, steps) : animation.ShareAt(RigLine.ToNumber(keys[i][..colon]));
            values[i] = keys[i][(colon + 1)..];
            if (i > 0 && times[i] < times[i - 1])
                throw new FormatException($"key \"{keys[i]}\" is earlier than the one before it");
        }
        return (times, values);
    }

    RigAnimation ReadHeader(RigLine line)
    {
        var animation = new RigAnimation(line[1], line.NumberAt(2));
        for (int at = 3; at < line.Words.Length; at++)
        {
            switch (line[at])
            {
                case "loop":
                    animation.Loops = true;
                    break;
                case "then":
                    animation.Next = line[++at];
                    break;
                case "like":
                    string name = line[++at];
                    var model = All.Find(other => other.Name == name)
                        ?? throw new FormatException($"no animation \"{name}\" so far");
                    // The timelines are shared, not copied, and keep their shares: a key at 0.5 s
                    // of a 1 s model falls at 1 s in a 2 s animation. Events are not borrowed.
                    animation.Timelines.AddRange(model.Timelines);
                    animation.Attachments.AddRange(model.Attachments);
                    break;
                default:
                    throw new FormatException($"expected loop, like or then, not \"{line[at]}\"");
            }
        }
        return animation;
    }

    void ReadKeys(RigAnimation animation, RigLine line)
    {
        if (line[0] == "event")
            animation.Events.Add((animation.ShareAt(line.NumberAt(1)), line[2]));
        else if (line[0].Split('.') is [var target, var property])
            ReadNumbers(animation, line, target, property);
        else
            ReadAttachments(animation, line);
    }

    void ReadAttachments(RigAnimation animation, RigLine line)
    {
        int slot = slots.IndexOf(line[0]);
        var (times, names) = SplitKeys(animation, line.Words[1..], line.Words.Length - 1);
        // Checked before the removal below, so that a faulty line leaves the borrowed keys in
        // place.
        if (Array.Find(names, name => name != SlotReader.Nothing && !CanShow(slot, name)) is { } unknown)
            throw new FormatException($"slot \"{line[0]}\" has no picture \"{unknown}\"");
        animation.Attachments.RemoveAll(borrowed => borrowed.Slot == slot);
        animation.Attachments.Add(new(slot, times, Array.ConvertAll(names, name => name == SlotReader.Nothing ? null : name)));
    }

    bool CanShow(int slot, string name) =>
        name == slots.All[slot].Name
        || slots.All[slot].Attachments.ContainsKey(name)
        || skins.Any(skin => skin.Attachments.ContainsKey((slot, name)));

    void ReadNumbers(RigAnimation animation, RigLine line, string target, string property)
    {
        var join = line[1] switch { "linear" => Timeline.Join.Linear, "step" => Timeline.Join.Step, _ => Timeline.Join.Smooth };
        string[] keys = line.Words[(join == Timeline.Join.Smooth ? 1 : 2)..];
        var (times, words) = SplitKeys(animation, keys, keys.Length - 1);
        // An "at" key names a place in the rig, but the channel holds an offset from rest: for a
        // bone resting at x = 12 pixels, a key of 20 becomes 8.
        var rest = property == "at" ? skeleton[BoneReader.IndexOf(skeleton, target)].Place * Sprite.PixelsPerUnit : Vec2.Zero;
        Vec2[] pairs = Array.ConvertAll(words, word => RigLine.ToPair(word) - rest);

        var (first, count, unit) = property switch
        {
            "move" or "at" => (Bone(Channels.X), 2, Sprite.PixelsPerUnit),
            "x" => (Bone(Channels.X), 1, Sprite.PixelsPerUnit),
            "y" => (Bone(Channels.Y), 1, Sprite.PixelsPerUnit),
            "turn" => (Bone(Channels.Turn), 1, 1),
            "scale" => (Bone(Channels.ScaleX), 2, 1),
            "alpha" => (Slot(Channels.Alpha), 1, 1),
            "order" => (Slot(Channels.Order), 1, 1),
            "bend" => (Slot(Channels.Bend), 1, 1f),
            _ => throw new FormatException($"unknown property \"{property}\""),
        };
        if (property == "order")
            join = Timeline.Join.Step;
        for (int axis = 0; axis < count; axis++)
        {
            float[] values = Array.ConvertAll(pairs, pair => (axis == 0 ? pair.X : pair.Y) / unit);
            // Later lines win channel by channel: "x" after "move" replaces the keys of X and
            // leaves those of Y.
            animation.Timelines.RemoveAll(borrowed => borrowed.Channel == first + axis);
            animation.Timelines.Add(new(first + axis, times, values, join, animation.Loops));
        }

        int Bone(int channel) => Channels.OfBone(BoneReader.IndexOf(skeleton, target)) + channel;
        int Slot(int channel) => Channels.OfSlot(skeleton.Length, slots.IndexOf(target)) + channel;
    }
}
