/*
 * Renders notes to mono samples by writing them as MIDI, running the external synthesiser and
 * folding its stereo output. Reverb and chorus are off because recipes and scores add their own
 * room. Failures are IOExceptions, which SoundLibrary's Collect doesn't catch.
 */
namespace Bunting.Tools.Content;

/// <summary>Plays notes on the General MIDI bank through fluidsynth, dry and in mono.</summary>
static class InstrumentBank
{
    static readonly string SoundFont =
        Environment.GetEnvironmentVariable("BUNTING_SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static float[] Play(Instrument instrument, List<Note> notes)
    {
        if (!File.Exists(SoundFont))
            throw new IOException($"{SoundFont} is not installed; docs/content.md lists the packages");

        var stereo = Samples.FromBytes(ExternalTool.Convert("fluidsynth", MidiFile.Of(instrument, notes), (input, output) =>
        [
            "-niq", "--reverb=0", "--chorus=0", "--gain=1", $"--sample-rate={Samples.Rate}",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
            "--audio-file-type=raw", "--audio-file-format=float", $"--fast-render={output}", SoundFont, input,
        ]));
        var mono = new float[stereo.Length / 2];
        // The channels are summed, not averaged; callers level the result by measured loudness.
        for (var i = 0; i < mono.Length; i++)
            mono[i] = stereo[2 * i] + stereo[2 * i + 1];
        return Samples.Peak(mono) > 1e-4f ? mono : throw new IOException("an instrument is silent; try another octave");
    }
}
