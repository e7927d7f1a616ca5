using NVorbis;

namespace Bunting.Engine.Sound;

/// <summary>Decodes an Ogg file as it is read, keeping nothing.</summary>
internal sealed class OggStream(Stream data) : ISampleReader
{
    readonly VorbisReader reader = new(data, closeOnDispose: true);

    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    public void Seek(long frame) => reader.SeekTo(frame);

    public void Dispose() => reader.Dispose();
}
