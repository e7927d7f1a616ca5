namespace Bunting.Engine.Rigs;

/// <summary>A named set of pictures that fill slots, or replace what the slots show by themselves.</summary>
public sealed class RigSkin(string name)
{
    /// <summary>The skin's name.</summary>
    public string Name => name;

    internal Dictionary<(int Slot, string Name), Attachment> Attachments { get; } = [];
}
