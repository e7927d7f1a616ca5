/*
 * Holds one language's entries and looks them up by key. TryParse picks a parser by format, and
 * each parser returns an array of entries, or null when the content lacks the expected structure.
 * Null and exceptions both end as a false result, so callers handle a single kind of failure.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace QRV.Localization;

/// <summary>The texts of one language, in file order.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    public const string empty = "####";

    const string KeyColumn = "Keys";

    /// <summary>
    /// Language files can be downloaded, so document type definitions are refused and no external
    /// resource is resolved.
    /// </summary>
    static readonly XmlReaderSettings PlainXml = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public IReadOnlyList<LocalTextData> data { get; } = data;

    public Languages.Language loaded_lang { get; set; }

    /// <summary>
    /// Searches from the start on every call, so the first of duplicate keys wins and the cost
    /// grows with the number of entries. A found but empty text is returned as it is; the default
    /// serves only missing keys.
    /// </summary>
    public string this[string key, string? defVal]
    {
        get
        {
            if (data.FirstOrDefault(entry => entry.key == key) is { } found)
                return found.text;

            if (!string.IsNullOrEmpty(defVal))
                return defVal;

            QRVDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>
    /// Malformed content is logged and answered with false. <paramref name="lang_key"/> names the column of a table.
    /// </summary>
    public static bool TryParse(
        string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key)
    {
        // Stays null if the parser throws inside the guard.
        LocalTextData[]? entries = null;
        QRVDebug.Localization.Guard("Malformed language text", () => entries = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ParseJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ParseXml(content),
            TextFormat.Obsolete => ParseTable(content, lang_key),
            _ => null,
        });
        result = entries is null ? null : new LocalizationText(entries);
        return result is not null;
    }

    /// <summary>
    /// A missing "data" gives an empty but valid text. A member that is absent or null becomes "",
    /// while a number makes GetString throw and so rejects the whole file.
    /// </summary>
    static LocalTextData[] ParseJson(string content)
    {
        using var document = JsonDocument.Parse(content);
        return document.RootElement.TryGetProperty("data", out var entries)
            ? [.. entries.EnumerateArray().Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text")))]
            : [];

        static string Member(JsonElement entry, string name) =>
            entry.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
    }

    /// <summary>
    /// A different root element gives null, hence failure; the right root without entries gives an
    /// empty text.
    /// </summary>
    static LocalTextData[]? ParseXml(string content)
    {
        using var reader = XmlReader.Create(new StringReader(content), PlainXml);
        var entries = XDocument.Load(reader).Element("LocalizationText")?.Elements("data").Elements("String");
        return entries?.Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text"))).ToArray();

        static string Member(XElement entry, string name) => entry.Attribute(name)?.Value ?? "";
    }

    /// <summary>
    /// Only the first row is checked for the language's column; later rows that lack it get "".
    /// </summary>
    static LocalTextData[]? ParseTable(string content, string column)
    {
        var rows = CSVReader.Read(content);
        return rows.Count > 0 && rows[0].ContainsKey(column)
            ? [.. rows.Select(row => new LocalTextData(Cell(row, KeyColumn), Cell(row, column)))]
            : null;

        // CSVReader has turned numeric cells into numbers, so they are written back without regard
        // to the device's culture. The original spelling is lost: "007" comes back as "7".
        static string Cell(Dictionary<string, object> row, string name) =>
            Convert.ToString(row.GetValueOrDefault(name), CultureInfo.InvariantCulture)?.Trim() ?? "";
    }
}
