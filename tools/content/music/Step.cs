namespace Bunting.Tools.Content;

/// <summary>A word placed in time. In a row of words, <c>-</c> holds the one before and <c>.</c> is a rest.</summary>
readonly record struct Step(string Word, double Start, double Length)
{
    public static List<Step> Sequence(IEnumerable<(string Word, double Length)> words)
    {
        List<Step> steps = [];
        var time = 0.0;
        foreach (var (word, length) in words)
        {
            if (word == "-" && steps.Count > 0)
                steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
            else
                steps.Add(new Step(word, time, length));
            time += length;
        }
        return steps.FindAll(step => step.Word != ".");
    }
}
