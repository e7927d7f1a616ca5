/*
 * Breaks a line into tokens: those without an equals sign become Words, the rest go into a table
 * of unread options. Option and the methods built on it take entries out as they are asked for, so
 * what remains at the end is what no reader knew, and RejectUnreadOptions reports it.
 */
using System.Globalization;

namespace Bunting.Tools.Content;

/// <summary>One line of a recipe or score: plain words and <c>key=value</c> options, in any order.</summary>
sealed class SourceLine
{
    readonly Dictionary<string, string> unread = [];

    public SourceLine(string origin, string text)
    {
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Set before the options are read, because Error uses it.
        Origin = origin;
        Text = string.Join(' ', tokens);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        // Splits at the first equals sign only: a=b=c gives key a and value b=c.
        foreach (var option in tokens.Select(token => token.Split('=', 2)).Where(parts => parts.Length == 2))
        {
            if (!unread.TryAdd(option[0], option[1]))
                throw Error($"'{option[0]}' is given twice");
        }
    }

    public string Origin { get; }
    public string Text { get; }
    public string[] Words { get; }

    public SourceException Error(string message) => new(Origin, message);

    public string Word(int index, string meaning) => index < Words.Length ? Words[index] : throw Error($"{meaning} is missing");

    /// <summary>
    /// Reading removes the option, so a second call with the same key returns null.
    /// </summary>
    public string? Option(string key) => unread.Remove(key, out var value) ? value : null;

    /// <summary>
    /// The fallback is returned as it is, without a range check.
    /// </summary>
    public double Number(string key, double fallback, double min = -100, double max = 1000) =>
        Option(key) is { } value ? ToNumber(value, min, max) : fallback;

    public Contour? Contour(string key, double min, double max) => Option(key) is { } value ? ToContour(value, min, max) : null;

    public Contour ToContour(string text, double min, double max) =>
        new([.. text.Split('>').Select(point => ToNumber(point, min, max))]);

    /// <summary>
    /// Parsing ignores the machine's culture, so 0.5 is read alike everywhere and 0,5 is refused.
    /// NaN fails both comparisons and is refused too.
    /// </summary>
    public double ToNumber(string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw Error(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    /// <summary>The second word, a length in seconds, as a count of samples.</summary>
    public int Length() => Samples.Count(ToNumber(Word(1, "the length in seconds"), 0.005, 120));

    /// <summary>Called once the line is parsed, so that a misspelt option is not silently ignored.</summary>
    public void RejectUnreadOptions()
    {
        if (unread.Count > 0)
            throw Error($"unknown option '{unread.Keys.First()}'");
    }
}
