namespace Bunting.Engine.Rigs;

/// <summary>Which picture a slot shows from each key on; a null name empties the slot.</summary>
sealed record AttachmentTimeline(int Slot, float[] Times, string?[] Names)
{
    /// <summary>Leaves the slot as it is before the first key.</summary>
    public void Apply(float time, string?[] shown)
    {
        for (int key = 0; key < Times.Length && Times[key] <= time; key++)
            shown[Slot] = Names[key];
    }
}
