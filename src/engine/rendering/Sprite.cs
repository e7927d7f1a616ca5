using Bunting.Engine.Rendering.Art;

namespace Bunting.Engine.Rendering;

/// <summary>A picture from the art folder. Loading one reads only its measurements; it is rasterised when first drawn.</summary>
public sealed class Sprite
{
    /// <summary>Pixels of a picture to one world unit.</summary>
    public const float PixelsPerUnit = 72;

    static readonly Dictionary<string, Sprite> Loaded = [];

    Sprite(string name, ArtFile? file, PictureFrame frame)
    {
        Name = name;
        File = file;
        Frame = frame;
        PixelSize = new Vec2(frame.Width, frame.Height);
        Pivot = new Vec2((frame.PivotX - frame.X) / frame.Width, 1 - (frame.PivotY - frame.Y) / frame.Height);
        Bounds = RectAroundPivot(Size);
    }

    /// <summary>The path below the art folder without its extension, followed by "#group" for one picture of several.</summary>
    public string Name { get; }

    /// <summary>The last part of the name: the file's, or the group's.</summary>
    public string ShortName => Name[(Name.LastIndexOfAny(['/', '#']) + 1)..];

    /// <summary>The size in the picture's own pixels, which are also canvas units.</summary>
    public Vec2 PixelSize { get; }

    /// <summary>The size in world units.</summary>
    public Vec2 Size => PixelSize / PixelsPerUnit;

    /// <summary>
    /// The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1) at the top right.
    /// </summary>
    public Vec2 Pivot { get; }

    /// <summary>What the picture covers, in world units around its pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>The borders that keep their size when the picture is drawn sliced.</summary>
    public Slice Slice => Frame.Slice;

    /// <summary>Whether this stands in for a picture that could not be loaded.</summary>
    public bool IsMissing => File is null && Texture is null;

    internal ArtFile? File { get; }

    /// <summary>The pixels of a sprite that does not come from the art folder.</summary>
    internal Texture? Texture { get; private init; }

    internal PictureFrame Frame { get; }

    /// <summary>The picture of that name. A missing one is a logged error, and is drawn as a crossed box.</summary>
    public static Sprite Load(string name, SceneObject? user = null)
    {
        if (Find(name, out var problem) is { } sprite)
            return sprite;

        Log.Error($"Picture \"{name}\" {problem}", user);
        return new Sprite(name, null, PictureFrame.StandIn);
    }

    /// <summary>The whole of a texture, with the pivot at its centre.</summary>
    public static Sprite Of(Texture texture, string name)
    {
        var (width, height) = (texture.Width, texture.Height);
        var frame = new PictureFrame(null, 0, 0, width, height, width / 2f, height / 2f, default);
        return new Sprite(name, null, frame) { Texture = texture };
    }

    /// <summary>Whether a picture of that name can be loaded.</summary>
    public static bool Exists(string name) => Find(name, out _) is not null;

    /// <summary>Lets a scene say <c>sprite = "park/bush"</c>.</summary>
    public static implicit operator Sprite(string name) => Load(name);

    /// <summary>A rectangle of the given size that has the pivot at its origin.</summary>
    public Rect RectAroundPivot(Vec2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    public override string ToString() => Name;

    // A picture is mostly loaded before the object that shows it exists, so the first report cannot name that.
    internal void ReportIfMissing(SceneObject user)
    {
        if (IsMissing)
            Log.Error($"The missing picture \"{Name}\" is wanted here", user);
    }

    internal static void Reset()
    {
        Loaded.Clear();
        ArtFile.ForgetAll();
    }

    internal static Sprite? Find(string name, out string? problem)
    {
        problem = null;
        if (Loaded.TryGetValue(name, out var known))
            return known;

        var mark = name.IndexOf('#');
        try
        {
            var file = ArtFile.Open(mark < 0 ? name : name[..mark]);
            if (file?.FrameOf(mark < 0 ? null : name[(mark + 1)..]) is { } frame)
                return Loaded[name] = new Sprite(name, file, frame);

            problem = "is missing";
        }
        catch (Exception e) when (ArtFile.IsReadFailure(e))
        {
            problem = $"is unreadable ({e.Message})";
        }

        return null;
    }
}
