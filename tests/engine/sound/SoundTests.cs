/*
 * Plays two known recordings through an AudioSource and checks when they end and what is heard.
 * Without a connected mixer only the playing state and time are looked at. With one, Hear steps
 * the game and pulls samples frame by frame, and small helpers measure the audible length and
 * count the cycles of the tone.
 */
namespace Bunting.Tests.Engine.Sound;

// Both recordings are a 440 Hz tone at half scale: the short one is 0.5 s of mono and is kept decoded, the long one 9 s of
// stereo and streams.
public sealed class SoundTests : IDisposable
{
    const string Short = "short tone's";
    const string Long = "long tone";

    readonly TestWorld world = new();
    readonly AudioSource source = new Node("source").Add(new AudioSource());

    public void Dispose()
    {
        Mixer.Disconnect();
        world.Dispose();
    }

    [Theory]
    [InlineData(1, false, 1, 30)]
    [InlineData(2, false, 1, 15)]
    [InlineData(1, true, 0, 30)]
    public void With_no_device_a_clip_ends_on_the_real_clock_scaled_by_pitch(float pitch, bool mute, float timeScale, int frames)
    {
        (source.Clip, source.Pitch, source.Mute, Clock.TimeScale) = (Clip(Short), pitch, mute, timeScale);
        source.Play();
        world.Step(frames - 1);
        // One frame short of the end it still plays. The two further steps pass the end, after
        // which the time is back at 0.
        Assert.True(source.IsPlaying);

        world.Step(2);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void A_paused_listener_holds_and_silences_a_source_that_still_counts_as_playing()
    {
        Mixer.Connect();
        source.Clip = Clip(Short);
        source.Play();
        Hear(0.2f);

        AudioListener.Paused = true;
        // The source itself is not paused, so it counts as playing, but its time stays at 0.2 s.
        // The 0.3 s left of the clip is heard once the listener resumes.
        Assert.InRange(Audible(Hear(2)), 0, 0.01);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2, source.Time, 0.001);

        AudioListener.Paused = false;
        Assert.Equal(0.3, Audible(Hear(1)), 0.02);
    }

    [Theory]
    [InlineData(Short, 1, 0, 0.5)]
    [InlineData(Short, 0.5, 0, 1)]
    [InlineData(Short, 1, 0.2, 0.3)]
    [InlineData(Long, 2, 0, 4.5)]
    [InlineData(Long, 1, 7, 2)]
    public void A_clip_is_heard_with_its_length_and_pitch_and_the_volume_set_just_after_the_play(
        string name, float pitch, float from, double seconds)
    {
        Mixer.Connect();
        (source.Clip, source.Pitch, source.Time) = (Clip(name), pitch, from);
        source.Play();
        // Set after Play and before the first step, it must cover the very first samples: half of
        // the half-scale tone peaks at 0.25, and any sample at full volume would lift the maximum
        // to 0.5.
        source.Volume = 0.5f;

        // Five seconds outlast the longest case, 9 s at pitch 2. Expected lengths are what remains
        // after the start time, divided by the pitch: 0.5 - 0.2 = 0.3, 9 - 7 = 2.
        var heard = Hear(5);

        Assert.Equal(seconds, Audible(heard), 0.01);
        Assert.Equal(440 * pitch, Cycles(heard) / seconds, 10.0);
        Assert.Equal(0.25, heard.Max(), 0.03);
    }

    [Theory]
    [InlineData(Short)]
    [InlineData(Long)]
    public void A_loop_repeats_sample_for_sample_without_a_gap(string name)
    {
        Mixer.Connect();
        (source.Clip, source.Loop) = (Clip(name), true);
        source.Play();
        var period = (int)(source.Clip.Length * Mixer.SampleRate);

        var heard = Hear(source.Clip.Length * 3);

        // Compares each sample with the one a full round later, over two rounds, leaving out the
        // first ten samples.
        Assert.InRange(Enumerable.Range(10, period * 2 - 10).Max(i => Math.Abs(heard[i] - heard[i + period])), 0, 0.001);
        // Neighbouring samples of this tone differ little, about 0.03 at 48,000 samples a second,
        // so a larger jump would betray a click at the seam.
        Assert.InRange(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.05);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_broken_file_is_named_in_the_log_and_ends_at_once()
    {
        Mixer.Connect();
        // This very source file serves as a file that is not audio.
        source.Clip = AudioClip.FromFile(Path.Combine(Folder, "SoundTests.cs"));
        source.Play();
        world.Step();

        Assert.False(source.IsPlaying);
        Assert.Contains("SoundTests.cs", Assert.Single(world.TakeFaults()));
    }

    static string Folder => ContentFolder.PathOf("../tests/engine/sound");

    /// <summary>
    /// Single makes a missing or doubled recording fail here and not as silence later.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.LoadAll(Folder).Single(clip => clip.Name == name);

    /// <summary>
    /// Measures from the start to the last sample above the threshold, so silence in between counts
    /// as well. With no such sample the index is -1, and the result is 0.
    /// </summary>
    static double Audible(float[] heard) =>
        (double)(Array.FindLastIndex(heard, sample => Math.Abs(sample) > 0.01) + 1) / Mixer.SampleRate;

    /// <summary>
    /// Counts upward crossings of 0.1, one for each cycle of the tone. The tone must peak above 0.1
    /// to be counted.
    /// </summary>
    static int Cycles(float[] heard) => heard.Zip(heard[1..]).Count(pair => pair.First < 0.1 && pair.Second >= 0.1);

    /// <summary>Steps the game and pulls the left channel, as a device would.</summary>
    float[] Hear(float seconds)
    {
        List<float> left = [];
        // Holds one frame of interleaved samples; at 48,000 a second and 60 frames that would be
        // 800 for each channel.
        var block = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            // Stepping before reading lets changes made by the test reach the mixer before the
            // samples of that frame are drawn.
            world.Step();
            Mixer.Read(block);
            left.AddRange(block.Where((_, i) => i % Mixer.Channels == 0));
        }
        return [.. left];
    }
}
