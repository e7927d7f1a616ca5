using System.Globalization;
using System.Text.RegularExpressions;

namespace QRV.Localization;

/// <summary>Reads a comma-separated table of texts.</summary>
public static partial class CSVReader
{
    /// <summary>One map from column name to cell for each row. A cell that is a number becomes one.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = LINE_SPLIT_RE().Split(data);
        var header = SPLIT_RE().Split(lines[0]);
        var rows = new List<Dictionary<string, object>>();
        foreach (var cells in lines.Skip(1).Select(line => SPLIT_RE().Split(line)).Where(cells => cells[0].Length > 0))
        {
            var row = new Dictionary<string, object>();
            foreach (var (column, cell) in header.Zip(cells))
                row[column] = ValueOf(cell.Trim('"').Replace("\\", ""));

            rows.Add(row);
        }

        return rows;
    }

    static object ValueOf(string cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) ? fraction
        : cell;

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE();

    // A comma outside quotes: an even number of them follows it.
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex SPLIT_RE();
}
