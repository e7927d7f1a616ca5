namespace Bunting.Engine.Sound;

/// <summary>
/// Opens clips for the mixer: long ones stream from disk, short ones stay decoded until newer ones need the room.
/// </summary>
sealed class ClipCache
{
    const float StreamedFromSeconds = 8;
    const long BudgetBytes = 4 << 20;

    // Least recently played first.
    readonly List<DecodedClip> kept = [];
    long bytes;

    public ISampleReader Open(AudioClip clip)
    {
        if (clip.Length >= StreamedFromSeconds)
            return new OggStream(clip.OpenData(), clip.Info);
        var decoded = Take(clip) ?? Decode(clip);
        kept.Add(decoded);
        bytes += decoded.Bytes;
        while (bytes > BudgetBytes)
            Take(kept[0].Clip);
        return decoded.Open();
    }

    /// <summary>Lets go of every decoded clip; those still playing keep theirs until they end.</summary>
    public void Clear()
    {
        kept.Clear();
        bytes = 0;
    }

    static DecodedClip Decode(AudioClip clip)
    {
        var decoded = new DecodedClip(clip);
        decoded.DecodeAhead();
        return decoded;
    }

    DecodedClip? Take(AudioClip clip)
    {
        var decoded = kept.Find(entry => entry.Clip == clip);
        if (decoded is not null)
        {
            kept.Remove(decoded);
            bytes -= decoded.Bytes;
        }

        return decoded;
    }
}
