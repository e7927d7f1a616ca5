using System.Text;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Bunting.Tools.Content;

/// <summary>A row of a lines table in one language, spoken by festival and pitched for its speaker.</summary>
sealed class SpokenLine(string name, string language, string origin, Speaker speaker, string words)
    : ClipSource(name, language, origin,
        Invariant($"{speaker.Throat} {speaker.Pitch} {speaker.Pace} {words}{Pronunciation.LessonsFor(words)}"))
{
    const string English = "en";
    const string Russian = "ru";

    /// <summary>A breath after each line keeps lines that follow one another apart.</summary>
    const double PauseSeconds = 0.15;

    public override int Quality => 4;

    /// <summary>A smaller throat is a faster tape, which the tempo makes up for.</summary>
    string Tempo => Invariant($"{speaker.Pace / Samples.Ratio(speaker.Throat):F3}");

    public static bool IsRow(string text) =>
        !string.IsNullOrWhiteSpace(text) && !text.StartsWith('#') && !text.StartsWith("clip\t", StringComparison.Ordinal);

    public static ClipSource[] ReadRow(string origin, string row)
    {
        var cells = row.Split('\t', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (cells is not [var name, var who, var english, var russian])
            throw new SourceException(origin, "a line needs a clip name, a speaker, English and Russian, between tabs");
        if (!Speaker.Cast.TryGetValue(who, out var voices))
            throw new SourceException(origin, $"unknown speaker '{who}'; use {string.Join(", ", Speaker.Cast.Keys)}");
        if (!WrittenIn(english, char.IsAsciiLetter) || !WrittenIn(russian, letter => letter is >= 'Ѐ' and <= 'ӿ'))
            throw new SourceException(origin, "a line needs English in Latin letters, then Russian in Cyrillic ones");
        return
        [
            new SpokenLine(name, English, origin, voices.English, english),
            new SpokenLine(name, Russian, origin, voices.Russian, russian),
        ];
    }

    public override float[][] Render()
    {
        var speech = PitchShift.Apply(Folder == English ? SpeakEnglish() : SpeakRussian(), speaker.Pitch);
        float[] sound = [.. speech[speech.Audible()].Fade(0.003, 0.01), .. new float[Samples.Count(PauseSeconds)]];
        return [Loudness.Limit(sound, Loudness.Speech)];
    }

    static bool WrittenIn(string text, Func<char, bool> alphabet) =>
        text.Any(char.IsLetter) && text.Where(char.IsLetter).All(alphabet);

    /// <summary>The Russian voice gives up at any sign it does not know, so only the plainest are passed on.</summary>
    static string Plain(string text) => string.Concat(
        Regex.Replace(text, " [-–—] ", ", ").Replace('’', '\'').Replace('…', '.')
            .Where(sign => char.IsLetterOrDigit(sign) || " .,:;!?-+'".Contains(sign)));

    /// <summary>The English voice is a model, which sets its own pace more cleanly than any filter.</summary>
    float[] SpeakEnglish()
    {
        var pace = $"""(set! hts_engine_params (cons '("-r" {Tempo}) hts_engine_params))""";
        return Speak($"(begin (voice_cmu_us_slt_arctic_hts) {pace} {Pronunciation.LessonsFor(words)})", "anull");
    }

    float[] SpeakRussian() => Speak("(voice_msu_ru_nsh_clunits)", $"atempo={Tempo}");

    float[] Speak(string voice, string filter)
    {
        var text = Encoding.UTF8.GetBytes(Plain(words));
        var wave = ExternalTool.Convert("text2wave", text, (input, output) => ["-eval", voice, "-o", output, input]);
        var throat = $"aresample={Samples.Rate},asetrate={Samples.Count(Samples.Ratio(speaker.Throat))},aresample={Samples.Rate}";
        var chain = $"aformat=flt,{throat},{filter},highpass=60";
        return Samples.FromBytes(ExternalTool.Convert("ffmpeg", wave, (input, output) =>
            ["-nostdin", "-v", "error", "-i", input, "-af", chain, "-f", "f32le", output]));
    }
}
