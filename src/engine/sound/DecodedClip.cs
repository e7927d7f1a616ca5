using System.Runtime.InteropServices;

namespace Bunting.Engine.Sound;

/// <summary>
/// The samples of a short clip, shared by every voice that plays it. A voice that gets ahead of the decoding
/// decodes only what it needs, so the first play costs the audio thread no more at a time than streaming would.
/// </summary>
sealed unsafe class DecodedClip
{
    // The samples stay off the collected heap. There a clip decoded in mid-play grows old within the scene, and the cache's
    // few megabytes, as one large array or as many small ones, bring on a full collection in play.
    const int BlockSamples = 2048;
    const float FullScale = short.MaxValue;

    readonly Lock decoding = new();
    readonly long length;
    readonly short* samples;
    long decoded;
    OggStream? decoder;

    public DecodedClip(AudioClip clip)
    {
        Clip = clip;
        length = clip.Info.Frames * clip.Info.Channels;
        samples = (short*)NativeMemory.Alloc((nuint)Math.Max(length, 1), sizeof(short));
        using (var data = clip.OpenData())
        {
            var copy = new MemoryStream();
            data.CopyTo(copy);
            copy.Position = 0;
            decoder = new(copy, clip.Info);
        }
    }

    // Once neither the cache nor a voice holds the clip, nothing reads its samples.
    ~DecodedClip() => NativeMemory.Free(samples);

    public AudioClip Clip { get; }

    public long Bytes => length * sizeof(short);

    public ISampleReader Open() => new Cursor(this);

    /// <summary>
    /// A decoder is far larger than its clip, and one that lived as long as the clip plays would fill the old heap.
    /// </summary>
    public void DecodeAhead() => Task.Run(() => DecodeTo(length));

    int Copy(long from, Span<float> buffer)
    {
        // What has been decoded is never written again, so it can be read outside the lock.
        var count = (int)Math.Clamp(DecodeTo(from + buffer.Length) - from, 0, buffer.Length);
        var source = new ReadOnlySpan<short>(samples + from, count);
        for (var i = 0; i < count; i++)
            buffer[i] = source[i] / FullScale;
        return count;
    }

    /// <summary>Decodes until so many samples are there or the clip has ended, and answers how many are there.</summary>
    long DecodeTo(long wanted)
    {
        lock (decoding)
        {
            while (decoder is not null && decoded < wanted)
                DecodeBlock(decoder);
            return decoded;
        }
    }

    void DecodeBlock(OggStream from)
    {
        Span<float> block = stackalloc float[BlockSamples];
        var count = 0;
        while (count < BlockSamples && from.Read(block[count..]) is > 0 and var read)
            count += read;

        count = (int)Math.Min(count, length - decoded);
        var target = new Span<short>(samples + decoded, count);
        for (var i = 0; i < count; i++)
            target[i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * FullScale);
        decoded += count;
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
