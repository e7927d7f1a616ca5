namespace Bunting.Engine.Platform.Phone;

/// <summary>Serves the values of a local file as if they were fetched: none are active before the fetch has answered.</summary>
sealed class StandInRemoteConfiguration(Dictionary<string, string> served) : IRemoteConfiguration
{
    volatile bool fetched;

    public void Activate(Action completed) => PluginThread.AnswerAfter(1, completed);

    public void FetchAndActivate(Action completed) => PluginThread.AnswerAfter(1, () =>
    {
        fetched = true;
        completed();
    });

    public string? GetValue(string key) => fetched ? served.GetValueOrDefault(key) : null;
}
