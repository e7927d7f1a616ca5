namespace Bunting.Engine.Rigs;

/// <summary>What a rig's text describes: bones, slots, skins and animations. Every figure of that rig shares it.</summary>
public sealed class RigData
{
    static readonly Dictionary<string, RigData> Loaded = [];

    readonly Dictionary<string, RigAnimation> animationsByName;

    internal RigData(string name, BoneData[] bones, SlotData[] slots, RigSkin[] skins, RigAnimation[] animations, float mix)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        Skins = skins;
        Animations = animations;
        DefaultMix = mix;
        SetupPose = Channels.Setup(bones.Length, slots.Length);
        animationsByName = animations.ToDictionary(animation => animation.Name);
    }

    /// <summary>The rig's path under content/rigs.</summary>
    public string Name { get; }

    /// <summary>The skins, in the order written.</summary>
    public IReadOnlyList<RigSkin> Skins { get; }

    /// <summary>The animations, in the order written.</summary>
    public IReadOnlyList<RigAnimation> Animations { get; }

    /// <summary>Seconds that one animation takes to blend into the next, unless its entry says otherwise.</summary>
    public float DefaultMix { get; }

    // Parents come before their children.
    internal BoneData[] Bones { get; }

    internal SlotData[] Slots { get; }

    internal float[] SetupPose { get; }

    /// <summary>
    /// Reads content/rigs/NAME.rig and the files of the folder NAME, once. Faulty lines are logged and skipped.
    /// </summary>
    public static RigData Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var data))
            Loaded[name] = data = new RigReader(name).Read(RigFiles.Lines(name));
        return data;
    }

    /// <summary>Lets a scene write the rig's name where its data is wanted.</summary>
    public static implicit operator RigData(string name) => Load(name);

    /// <summary>The names of the rigs whose paths begin with the given text.</summary>
    public static IEnumerable<string> List(string path = "") => RigFiles.Names(path);

    /// <summary>Reads a rig from text.</summary>
    public static RigData Parse(string name, string text) => new RigReader(name).Read(RigLine.Split(name, text));

    /// <summary>Whether there is an animation of that name.</summary>
    public bool HasAnimation(string name) => animationsByName.ContainsKey(name);

    /// <summary>The named animation; a missing one is a logged error.</summary>
    public RigAnimation? FindAnimation(string name, SceneObject? user = null) =>
        animationsByName.GetValueOrDefault(name) ?? Missing<RigAnimation>("animation", name, user);

    /// <summary>The named skin; a missing one is a logged error.</summary>
    public RigSkin? FindSkin(string name, SceneObject? user = null) =>
        Skins.FirstOrDefault(skin => skin.Name == name) ?? Missing<RigSkin>("skin", name, user);

    /// <summary>The named animation's length in seconds; 0 and a logged error when it is missing.</summary>
    public float Duration(string animation) => FindAnimation(animation)?.Duration ?? 0;

    /// <summary>The path of every picture that the rig can show.</summary>
    public IEnumerable<string> Pictures() => Slots.SelectMany(slot => slot.Attachments.Values)
        .Concat(Skins.SelectMany(skin => skin.Attachments.Values))
        .Select(attachment => attachment.Path);

    internal static void Forget() => Loaded.Clear();

    internal int BoneIndex(string name) => Found(Array.FindIndex(Bones, bone => bone.Name == name), "bone", name);

    internal int SlotIndex(string name) => Found(Array.FindIndex(Slots, slot => slot.Name == name), "slot", name);

    int Found(int index, string kind, string name)
    {
        if (index < 0)
            Missing<object>(kind, name);
        return index;
    }

    T? Missing<T>(string kind, string name, SceneObject? user = null) where T : class
    {
        Log.Error($"Rig \"{Name}\" has no {kind} \"{name}\"", user);
        return null;
    }
}
