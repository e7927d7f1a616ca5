namespace Bunting.Engine.Sound;

/// <summary>One voice's way through the interleaved samples of a clip.</summary>
interface ISampleReader : IDisposable
{
    /// <summary>Fills as much of the buffer as it can with whole frames and returns the sample count: 0 at the end.</summary>
    int Read(Span<float> samples);

    void Seek(long frame);
}
