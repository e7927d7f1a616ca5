namespace Bunting.Engine.Rigs;

/// <summary>
/// Which picture each slot of one figure shows: by name, as set or as animated, looked up through the worn skins.
/// </summary>
sealed class Wardrobe(RigData data)
{
    /// <summary>What each slot shows while no animation keys it.</summary>
    public string?[] Resting { get; } = Array.ConvertAll(data.Slots, slot => slot.Setup);

    public string?[] Shown { get; } = Array.ConvertAll(data.Slots, slot => slot.Setup);

    public RigSkin[] Skins { get; set; } = [];

    public void Reset()
    {
        for (int slot = 0; slot < Resting.Length; slot++)
            Shown[slot] = Resting[slot] = data.Slots[slot].Setup;
    }

    public Attachment? Find(int slot, string? name)
    {
        if (name == null)
            return null;
        for (int skin = Skins.Length - 1; skin >= 0; skin--)
        {
            if (Skins[skin].Attachments.TryGetValue((slot, name), out var attachment))
                return attachment;
        }
        return data.Slots[slot].Attachments.GetValueOrDefault(name);
    }
}
