using System.Numerics;

namespace Bunting.Engine.Rigs;

/// <summary>
/// A cut-out figure: pictures on bones, animated on tracks. It can be played, posed and dressed before its first frame.
/// </summary>
/// <example><c>node.Add(new Rig { Data = "beach/crab", Animation = "Idle" })</c></example>
public sealed partial class Rig : Renderer
{
    static readonly List<Rig> Running = [];

    [Copied] string[] skins = [];
    Vec2? lastPosition;
    bool listed;

    /// <summary>The figure's bones, pictures and animations; a rig's name converts to them.</summary>
    public required RigData Data { get; init; }

    /// <summary>The speed of every track; 0 freezes the figure.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it goes on moving while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Scales the figure, but not its node or the node's children; -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1;

    /// <summary>Tints the whole figure.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of the whole figure.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The names of the skins worn.</summary>
    public IReadOnlyList<string> Skins => skins;

    internal Skeleton Skeleton => field ??= new Skeleton(Data);

    /// <summary>From the rig's own space to the world.</summary>
    internal Matrix3x2 ToWorld => Matrix3x2.CreateScale(ScaleX, 1) * Node.LocalToWorld;

    Wardrobe Wardrobe => field ??= new Wardrobe(Data) { Skins = FindSkins() };

    /// <summary>
    /// Wears these skins, the later over the earlier, puts the slots back as drawn and shows the current pose in them.
    /// </summary>
    public void SetSkin(params IEnumerable<string> names)
    {
        var wardrobe = Wardrobe;
        skins = [.. names];
        wardrobe.Skins = FindSkins();
        wardrobe.Reset();
        ApplyTracks();
    }

    /// <summary>Shows a named picture in a slot, or none, whenever no animation keys that slot.</summary>
    public void SetAttachment(string slot, string? name)
    {
        if (Data.SlotIndex(slot) is not (>= 0 and var index))
            return;
        if (name != null && Wardrobe.Find(index, name) == null)
            Log.Error($"Rig \"{Data.Name}\" has no picture \"{name}\" for slot \"{slot}\"", this);
        Wardrobe.Shown[index] = Wardrobe.Resting[index] = name;
    }

    /// <summary>The path of the picture that a slot shows now, or null.</summary>
    public string? PictureIn(string slot) =>
        Data.SlotIndex(slot) is >= 0 and var index ? Wardrobe.Find(index, Wardrobe.Shown[index])?.Path : null;

    /// <summary>Where a bone is in the world.</summary>
    public Vec2 BonePosition(string bone) => Skeleton.PositionOf(Math.Max(0, Data.BoneIndex(bone))).Transformed(ToWorld);

    /// <summary>Puts bones and slots back as drawn, until the tracks are next applied.</summary>
    public void SetToSetupPose()
    {
        Wardrobe.Reset();
        ResetPose();
    }

    /// <summary>Replaces the pose with a moment of an animation until the next rig step, so call it in a late update.</summary>
    public void Pose(RigAnimation animation, float seconds)
    {
        ResetPose();
        float share = animation.ShareAt(seconds);
        foreach (var timeline in animation.Timelines)
            Skeleton.Pose[timeline.Channel] = timeline.ValueAt(share);
        animation.ApplyAttachments(share, Wardrobe.Shown);
    }

    /// <summary>Plays the tracks on and poses the figure. The engine does this once a frame.</summary>
    public void Advance(float seconds)
    {
        seconds *= TimeScale;
        for (int track = 0; track < tracks.Count; track++)
            tracks[track].Advance(seconds);
        ApplyTracks();

        var moved = lastPosition is { } last ? -Node.ToLocal(last) : Vec2.Zero;
        lastPosition = Node.Position;
        Skeleton.Solve(seconds, moved.WithX(moved.X * Mathx.Sign(ScaleX)));
    }

    internal static void ResetAll()
    {
        Running.Clear();
        RigData.Forget();
    }

    // Handlers may enable and disable rigs, so the list only grows during the pass.
    internal static void AdvanceAll()
    {
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var rig = Running[i];
            rig.listed = rig.IsActiveAndEnabled;
            if (!rig.listed)
                continue;
            Running[kept++] = rig;
            using var turn = Log.TurnOf(rig);
            try
            {
                rig.Advance(rig.Unscaled ? Clock.RealDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, rig);
            }
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    protected override void Awake() => PlayFirstAnimation();

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = null;
        if (!listed)
            Running.Add(this);
        listed = true;
    }

    RigSkin[] FindSkins() => [.. skins.Select(name => Data.FindSkin(name, this)).OfType<RigSkin>()];

    void ResetPose()
    {
        Data.SetupPose.CopyTo(Skeleton.Pose, 0);
        Wardrobe.Resting.CopyTo(Wardrobe.Shown, 0);
        Skeleton.Invalidate();
    }
}
