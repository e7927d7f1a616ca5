using NVorbis;

namespace Bunting.Engine.Sound;

/// <summary>Decodes an Ogg file as it is read, keeping nothing.</summary>
sealed class OggStream(Stream data, OggInfo info) : ISampleReader
{
    VorbisReader reader = new(data, closeOnDispose: false);

    // The decoder sometimes hands out the padding of the last packet, which would be a gap in a loop.
    long samplesLeft = info.Frames * info.Channels;

    public int Read(Span<float> samples)
    {
        var read = reader.ReadSamples(samples[..(int)Math.Min(samples.Length, samplesLeft)]);
        samplesLeft -= read;
        return read;
    }

    public void Seek(long frame)
    {
        samplesLeft = Math.Max(0, info.Frames - frame) * info.Channels;
        if (frame == 0)
        {
            // In some files a seek lands a few hundred frames late. Only a fresh decoder is sure to close a loop exactly.
            reader.Dispose();
            data.Position = 0;
            reader = new(data, closeOnDispose: false);
        }
        else if (samplesLeft > 0)
        {
            reader.SeekTo(frame);
        }
    }

    public void Dispose()
    {
        reader.Dispose();
        data.Dispose();
    }
}
