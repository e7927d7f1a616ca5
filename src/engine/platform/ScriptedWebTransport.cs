using System.Text;

namespace Bunting.Engine.Platform;

/// <summary>A pretend web that serves what it was told to and fails on every other address.</summary>
public sealed class ScriptedWebTransport : IWebTransport
{
    readonly Dictionary<string, byte[]> bodies = [];
    readonly Dictionary<string, Answer> answers = [];
    readonly List<(string Address, IReadOnlyDictionary<string, string> Headers)> requests = [];

    /// <summary>Every request so far, in order.</summary>
    public IReadOnlyList<(string Address, IReadOnlyDictionary<string, string> Headers)> Requests => requests;

    /// <summary>Answers the address with these bytes from now on.</summary>
    public ScriptedWebTransport Serve(string address, byte[] body)
    {
        bodies[address] = body;
        return this;
    }

    /// <summary>Answers the address with this UTF-8 text from now on.</summary>
    public ScriptedWebTransport Serve(string address, string body) => Serve(address, Encoding.UTF8.GetBytes(body));

    /// <summary>Answers the address with a status and no body, such as 404 or 500.</summary>
    public ScriptedWebTransport ServeStatus(string address, int status) => Script(address, new Answer(status, [], 0, Ends: true));

    /// <summary>Announces the body's length but sends only its first <paramref name="sent"/> bytes, then ends.</summary>
    public ScriptedWebTransport ServeShort(string address, byte[] body, int sent) =>
        Script(address, new Answer(200, body[..sent], body.Length, Ends: true));

    /// <summary>Sends the first <paramref name="sent"/> bytes and then nothing more, until the download is aborted.</summary>
    public ScriptedWebTransport ServeStall(string address, byte[] body, int sent) =>
        Script(address, new Answer(200, body[..sent], body.Length, Ends: false));

    /// <summary>Serves the rest as <see cref="Serve(string, byte[])"/> again: scripted answers and bodies are dropped.</summary>
    public ScriptedWebTransport Forget(string address)
    {
        (_, _) = (answers.Remove(address), bodies.Remove(address));
        return this;
    }

    /// <summary>Answers at once, inside the call, in the order a real transport would.</summary>
    public void Begin(Uri address, WebDownload download)
    {
        requests.Add((address.OriginalString, new Dictionary<string, string>()));
        if (!answers.TryGetValue(address.OriginalString, out var answer))
        {
            answer = bodies.TryGetValue(address.OriginalString, out var body)
                ? new Answer(200, body, body.Length, Ends: true)
                : new Answer(404, [], 0, Ends: true);
        }

        download.Answer(answer.Status, answer.Length);
        download.Receive(answer.Sent);
        if (answer.Ends)
            download.Finish(null);
    }

    public Task<byte[]> GetAsync(Uri address, IReadOnlyDictionary<string, string> headers)
    {
        requests.Add((address.OriginalString, headers));
        return bodies.TryGetValue(address.OriginalString, out var body)
            ? Task.FromResult(body)
            : Task.FromException<byte[]>(new HttpRequestException("404 Not Found"));
    }

    ScriptedWebTransport Script(string address, Answer answer)
    {
        answers[address] = answer;
        return this;
    }

    readonly record struct Answer(int Status, byte[] Sent, long Length, bool Ends);
}
