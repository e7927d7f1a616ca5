namespace Bunting.Engine.Sound;

/// <summary>
/// The samples of a short clip, shared by every voice that plays it. They are decoded only as far as a voice has come,
/// so the first play costs the audio thread no more at a time than streaming would.
/// </summary>
sealed class DecodedClip(AudioClip clip)
{
    // One array for the whole clip would be a large object, and a few of those bring on a full collection in mid-play.
    const int BlockSamples = 2048;
    const float FullScale = short.MaxValue;

    readonly List<short[]> blocks = [];
    readonly long length = clip.Info.Frames * clip.Info.Channels;
    OggStream? decoder = new(new MemoryStream(File.ReadAllBytes(clip.File!)), clip.Info);

    public AudioClip Clip => clip;

    public long Bytes => length * sizeof(short);

    public ISampleReader Open() => new Cursor(this);

    int Copy(long from, Span<float> buffer)
    {
        var (index, offset) = ((int)(from / BlockSamples), (int)(from % BlockSamples));
        while (decoder is not null && blocks.Count <= index)
            DecodeBlock(decoder);
        if (index >= blocks.Count)
            return 0;

        var count = Math.Clamp(blocks[index].Length - offset, 0, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = blocks[index][offset + i] / FullScale;
        return count;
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
