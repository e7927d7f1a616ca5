namespace Bunting.Engine.Sound;

/// <summary>One clip being heard. The main thread sets the controls; only the audio thread mixes.</summary>
sealed class Voice(AudioClip clip, ISampleReader reader, VoiceControls initial) : IDisposable
{
    // Stops, pauses and volume changes glide over 5 ms, since a jump would click.
    const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    readonly Resampler frames = new(reader, clip.Info.Channels);
    readonly double naturalStep = (double)clip.Info.SampleRate / Mixer.SampleRate;
    readonly Lock gate = new();
    VoiceControls controls = initial;
    float? lastGain;
    volatile bool stopped;

    public AudioClip Clip => clip;

    public VoiceControls Controls
    {
        get
        {
            lock (gate)
                return controls;
        }

        set
        {
            lock (gate)
                controls = value;
        }
    }

    public void Stop() => stopped = true;

    /// <summary>Adds the voice to the output. False once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        var now = Controls;
        var ending = stopped;
        var halted = ending || now.Paused || now.Pitch <= 0 || (AudioListener.Paused && !now.IgnoreListenerPause);
        var target = halted ? 0 : now.Volume * AudioListener.Volume;
        var gain = lastGain ?? target;
        var step = naturalStep * Math.Max(0, now.Pitch);
        for (var i = 0; i + 1 < output.Length && !frames.Ended && !(halted && gain == 0); i += Mixer.Channels)
        {
            gain = Math.Abs(target - gain) <= GainStep ? target : gain + MathF.CopySign(GainStep, target - gain);
            var frame = frames.Next(step, now.Loop) * gain;
            output[i] += frame.X;
            output[i + 1] += frame.Y;
        }

        lastGain = gain;
        return !frames.Ended && !(ending && gain == 0);
    }

    public void Dispose() => reader.Dispose();
}
