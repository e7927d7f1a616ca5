namespace Bunting.Engine.Sound;

/// <summary>
/// The samples of a short clip, shared by every voice that plays it. A voice that gets ahead of the decoding
/// decodes only what it needs, so the first play costs the audio thread no more at a time than streaming would.
/// </summary>
sealed class DecodedClip(AudioClip clip)
{
    // One array for the whole clip would be a large object, and a few of those bring on a full collection in mid-play.
    const int BlockSamples = 2048;
    const float FullScale = short.MaxValue;

    readonly List<short[]> blocks = [];
    readonly Lock decoding = new();
    readonly long length = clip.Info.Frames * clip.Info.Channels;
    OggStream? decoder = new(new MemoryStream(File.ReadAllBytes(clip.File!)), clip.Info);

    public AudioClip Clip => clip;

    public long Bytes => length * sizeof(short);

    public ISampleReader Open() => new Cursor(this);

    /// <summary>
    /// A decoder is far larger than its clip, and one that lived as long as the clip plays would fill the old heap.
    /// </summary>
    public void DecodeAhead() => Task.Run(() =>
    {
        for (var index = 0; BlockAt(index) is not null; index++)
        {
        }
    });

    int Copy(long from, Span<float> buffer)
    {
        var (block, offset) = (BlockAt((int)(from / BlockSamples)) ?? [], (int)(from % BlockSamples));
        var count = Math.Clamp(block.Length - offset, 0, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = block[offset + i] / FullScale;
        return count;
    }

    short[]? BlockAt(int index)
    {
        lock (decoding)
        {
            while (decoder is not null && blocks.Count <= index)
                DecodeBlock(decoder);
            return index < blocks.Count ? blocks[index] : null;
        }
    }

    void DecodeBlock(OggStream from)
    {
        Span<float> samples = stackalloc float[BlockSamples];
        var count = 0;
        while (count < BlockSamples && from.Read(samples[count..]) is > 0 and var read)
            count += read;

        var block = new short[count];
        for (var i = 0; i < count; i++)
            block[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        blocks.Add(block);
        if (count < BlockSamples)
        {
            from.Dispose();
            decoder = null;
        }
    }

    sealed class Cursor(DecodedClip decoded) : ISampleReader
    {
        long position;

        public int Read(Span<float> buffer)
        {
            var count = decoded.Copy(position, buffer);
            position += count;
            return count;
        }

        public void Seek(long frame) => position = frame * decoded.Clip.Info.Channels;

        public void Dispose()
        {
        }
    }
}
