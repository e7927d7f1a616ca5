namespace Bunting.Engine.Scenes;

/// <summary>A scene on its way in. It reports <see cref="Ready"/> for at least one whole frame before the scene wakes.</summary>
public sealed class SceneLoad : IAsyncOperation
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    public event Action? Completed;

    public string Name { get; }

    /// <summary>Whether the loaded scenes stay.</summary>
    public bool IsAdditive { get; }

    /// <summary>False holds the load back just before the new scene is built.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        if (Progress < Ready)
        {
            Progress = Ready;
        }
        else if (AllowActivation)
        {
            SceneDirector.LoadNow(Name, IsAdditive);
            Progress = 1;
            Log.Guard(Completed);
        }
    }
}
