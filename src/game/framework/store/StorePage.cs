using System.Text;

namespace QRV;

/// <summary>A store's web page, read from front to back. A search that finds nothing leaves the position where it was.</summary>
sealed class StorePage(ReadOnlySpan<byte> body)
{
    static readonly Dictionary<string, string> Headers = new()
    {
        ["User-Agent"] = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6",
    };

    int position;

    public string Text { get; } = Encoding.UTF8.GetString(body);

    /// <summary>Asks for the page as a desktop browser would, and calls back with the finished request.</summary>
    public static WebRequest Fetch(string address, Action<WebRequest> done)
    {
        var request = Runtime.Platform.Fetch(address, Headers);
        request.Completed += () => done(request);
        return request;
    }

    /// <summary>
    /// Passes each marker in turn and takes the text from there up to the nearest of the ends. Null when any is missing.
    /// </summary>
    public string? Take(string[] markers, params string[] ends)
    {
        var start = position;
        foreach (var marker in markers)
        {
            start = Text.IndexOf(marker, start, StringComparison.Ordinal);
            if (start < 0)
                return null;
            start += marker.Length;
        }

        var end = ends.Select(end => Text.IndexOf(end, start, StringComparison.Ordinal))
            .Where(index => index >= 0).DefaultIfEmpty(-1).Min();
        if (end < 0)
            return null;
        position = end;
        return Text[start..end];
    }
}
