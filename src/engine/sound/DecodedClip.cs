namespace Bunting.Engine.Sound;

/// <summary>
/// The samples of a short clip, shared by every voice that plays it. They are decoded only as far as a voice has come,
/// so the first play costs the audio thread no more at a time than streaming would.
/// </summary>
sealed class DecodedClip(AudioClip clip)
{
    readonly float[] samples = new float[clip.Info.Frames * clip.Info.Channels];
    OggStream? decoder = new(new MemoryStream(File.ReadAllBytes(clip.File!)), clip.Info);
    int ready;

    public AudioClip Clip => clip;

    public long Bytes => (long)samples.Length * sizeof(float);

    public ISampleReader Open() => new Cursor(this);

    int Copy(int from, Span<float> buffer)
    {
        DecodeUpTo(Math.Min(from + buffer.Length, samples.Length));
        var count = Math.Clamp(ready - from, 0, buffer.Length);
        samples.AsSpan(from, count).CopyTo(buffer);
        return count;
    }

    void DecodeUpTo(int end)
    {
        while (decoder is not null && ready < end)
        {
            var read = decoder.Read(samples.AsSpan(ready..end));
            ready += read;
            if (read == 0 || ready == samples.Length)
            {
                decoder.Dispose();
                decoder = null;
            }
        }
    }

    sealed class Cursor(DecodedClip decoded) : ISampleReader
    {
        int position;

        public int Read(Span<float> buffer)
        {
            var count = decoded.Copy(position, buffer);
            position += count;
            return count;
        }

        public void Seek(long frame) => position = (int)Math.Min(frame * decoded.Clip.Info.Channels, decoded.samples.Length);

        public void Dispose()
        {
        }
    }
}
