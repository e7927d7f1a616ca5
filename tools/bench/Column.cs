namespace Bunting.Tools.Bench;

/// <summary>One figure of the table and the mark that it should keep to, if it has one.</summary>
sealed record Column(string Title, string Meaning, string Format, double? AtMost = null, double? AtLeast = null)
{
    const int Width = 9;

    public string Heading => $"{Title,Width} ";

    public string Mark => $"{(AtMost is { } most ? $"<={most}" : AtLeast is { } least ? $">={least}" : ""),Width} ";

    /// <summary>The value, followed by "!" when it misses the mark or could not be measured.</summary>
    public string Cell(double value) =>
        $"{value.ToString(Format),Width}{(value > AtMost || value < AtLeast || double.IsNaN(value) ? '!' : ' ')}";
}
