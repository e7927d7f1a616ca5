namespace QRV.SceneManagement;

/// <summary>A resource that a transition loads behind the fade. Disposing of it gives it up: it then counts as done.</summary>
public interface ILoadable : IDisposable
{
    string identifier { get; }

    /// <summary>Ready, or given up.</summary>
    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>The byte counter, or empty when the size is unknown.</summary>
    string GetProgressBytesString();

    /// <summary>The steps that load the resource, if it needs any.</summary>
    IEnumerator<Wait>? GetEnumerator();
}
