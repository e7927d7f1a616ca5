namespace Bunting.Engine.Rigs;

/// <summary>A keyed animation of a rig.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration)
    {
        Name = name;
        Duration = duration;
    }

    /// <summary>The animation's name.</summary>
    public string Name { get; }

    /// <summary>Its length in seconds.</summary>
    public float Duration { get; }

    /// <summary>Whether it was written to repeat. Whoever plays it may still decide otherwise.</summary>
    public bool Loops { get; internal set; }

    /// <summary>The animation it was written to lead into, if any. Whoever plays it makes the switch.</summary>
    public string? Next { get; internal set; }

    internal static RigAnimation Empty { get; } = new("", 0);

    // Key times are shares of the length, so that one animation can borrow another's keys at its own pace.
    internal List<Timeline> Timelines { get; } = [];

    internal List<AttachmentTimeline> Attachments { get; } = [];

    internal List<(float Share, string Name)> Events { get; } = [];

    internal float ShareAt(float seconds) => Duration > 0 ? Math.Clamp(seconds / Duration, 0, 1) : 1;

    internal void ApplyAttachments(float share, string?[] shown)
    {
        foreach (var timeline in Attachments)
            timeline.Apply(share, shown);
    }
}
