namespace Bunting.Tools.Content;

/// <summary>Words between bar lines, timed in beats. The words of a bar share it evenly.</summary>
sealed class Bars(int beats)
{
    readonly List<string[]> bars = [];

    public int Beats => bars.Count * beats;

    public List<Step> Steps => Step.Sequence(bars.SelectMany(bar => bar.Select(word => (word, (double)beats / bar.Length))));

    /// <summary>Appends the words of a line from its third on.</summary>
    public Bars Append(SourceLine line)
    {
        foreach (var text in string.Join(' ', line.Words.Skip(2)).Split('|', StringSplitOptions.TrimEntries))
        {
            var bar = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (bar.Length == 0 || (bar.Length % beats != 0 && beats % bar.Length != 0))
                throw line.Error($"the bar '{text}' does not fit {beats} beats");
            bars.Add(bar);
        }
        return this;
    }
}
