using System.Collections.Concurrent;

namespace Bunting.Engine.Sound;

/// <summary>
/// Turns the playing sources into samples for the host's audio device. It only follows the sources and never drives them,
/// so a game without a device runs exactly alike, and decodes nothing.
/// </summary>
public static class Mixer
{
    /// <summary>Frames a second that <see cref="Read"/> produces.</summary>
    public const int SampleRate = 48000;

    /// <summary>Samples a frame: left, then right.</summary>
    public const int Channels = 2;

    // Above this level the sum of many sounds bends towards full scale instead of clipping.
    const float Knee = 0.9f;

    static readonly ConcurrentQueue<Voice> starting = new();
    static readonly ConcurrentQueue<string> failures = new();
    static readonly List<Voice> voices = [];
    static readonly Lock mixing = new();
    static ClipCache? clips;

    /// <summary>Says that a device will call <see cref="Read"/> from now on.</summary>
    public static void Connect() => clips ??= new ClipCache();

    /// <summary>Says that the device is gone, and releases every decoded sample and open file.</summary>
    public static void Disconnect()
    {
        clips = null;
        lock (mixing)
        {
            AdmitStarting();
            voices.ForEach(voice => voice.Dispose());
            voices.Clear();
        }
    }

    /// <summary>Lets go of the short clips kept decoded: a scene that is left need not hold on to the sounds it played.</summary>
    public static void ForgetDecodedClips() => clips?.Clear();

    /// <summary>Fills the buffer with the next interleaved stereo samples. Meant for the device's own thread.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (mixing)
        {
            AdmitStarting();
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!Mix(voices[i], output))
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
            }
        }

        Limit(output);
    }

    /// <summary>Starts hearing a clip; none when there is no device or nothing to hear.</summary>
    internal static Voice? Start(AudioClip clip, double seconds, VoiceControls controls)
    {
        if (clips is null || !clip.HasData || clip.Length == 0)
            return null;
        try
        {
            var reader = clips.Open(clip);
            if (seconds > 0)
                reader.Seek((long)(seconds * clip.Info.SampleRate));
            var voice = new Voice(clip, reader, controls);
            starting.Enqueue(voice);
            return voice;
        }
        catch (Exception e)
        {
            Fail(clip, e);
            return null;
        }
    }

    /// <summary>Logs, on the main thread, the clips that could not be decoded.</summary>
    internal static void ReportFailures()
    {
        while (failures.TryDequeue(out var failure))
            Log.Error(failure);
    }

    static void AdmitStarting()
    {
        while (starting.TryDequeue(out var voice))
            voices.Add(voice);
    }

    static bool Mix(Voice voice, Span<float> output)
    {
        try
        {
            return voice.MixInto(output);
        }
        catch (Exception e)
        {
            // An exception on the device's thread would end the process.
            Fail(voice.Clip, e);
            return false;
        }
    }

    static void Fail(AudioClip clip, Exception e) => failures.Enqueue($"Sound {clip.Name} cannot be decoded: {e.Message}");

    static void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
        }
    }
}
