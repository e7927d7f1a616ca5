using System.Globalization;

namespace Bunting.Engine.Rigs;

/// <summary>The words of one statement of a rig's text, and where it was written.</summary>
sealed record RigLine(string File, int Number, string[] Words)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw new FormatException("the line is too short");

    public static List<RigLine> Split(string file, string text)
    {
        var lines = new List<RigLine>();
        int number = 0;
        foreach (string line in text.Split('\n'))
        {
            number++;
            string code = line.Split("//")[0];
            foreach (string statement in code.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                lines.Add(new RigLine(file, number, statement.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)));
        }
        return lines;
    }

    public static float ToNumber(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>Reads "x,y", or one number that stands for both.</summary>
    public static Vec2 ToPair(string word) =>
        word.Split(',') is [var x, var y] ? new Vec2(ToNumber(x), ToNumber(y)) : Vec2.One * ToNumber(word);

    public float NumberAt(int index) => ToNumber(this[index]);

    public Vec2 PointAt(int index) => new(NumberAt(index), NumberAt(index + 1));

    /// <summary>Reads the line; a fault in it is logged with its place, and the rest of the rig still loads.</summary>
    public void Read(Action<RigLine> read)
    {
        try
        {
            read(this);
        }
        catch (FormatException fault)
        {
            Log.Error($"Rig {File}, line {Number}: {fault.Message}");
        }
    }
}
