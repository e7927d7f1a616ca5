using NVorbis;

namespace Bunting.Engine.Sound;

/// <summary>Decodes an Ogg file as it is read, keeping nothing.</summary>
sealed class OggStream(Stream data, OggInfo info) : ISampleReader
{
    VorbisReader? reader;

    // The decoder sometimes hands out the padding of the last packet, which would be a gap in a loop.
    long samplesLeft = info.Frames * info.Channels;

    // Setting a decoder up takes milliseconds, which the audio thread can spare and a frame cannot.
    VorbisReader Reader => reader ??= new(data, closeOnDispose: false);

    public int Read(Span<float> samples)
    {
        var read = Reader.ReadSamples(samples[..(int)Math.Min(samples.Length, samplesLeft)]);
        samplesLeft -= read;
        return read;
    }

    public void Seek(long frame)
    {
        samplesLeft = Math.Max(0, info.Frames - frame) * info.Channels;
        if (frame == 0)
        {
            // In some files a seek lands a few hundred frames late. Only a fresh decoder is sure to close a loop exactly.
            reader?.Dispose();
            reader = null;
            data.Position = 0;
        }
        else if (samplesLeft > 0)
        {
            Reader.SeekTo(frame);
        }
    }

    public void Dispose()
    {
        reader?.Dispose();
        data.Dispose();
    }
}
