namespace QRV.SceneManagement;

// The resources that the next transition loads behind the fade.
public abstract partial class SceneLoaderBase
{
    static readonly List<ILoadable> loaddable_list = [];

    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;
        foreach (var loadable in loaddable_list.FindAll(loadable => loadable.identifier == identifier))
        {
            Channel.Guard(LoadingSteps.LogMessage, loadable.Dispose);
            loaddable_list.Remove(loadable);
        }
    }

    public static T? FindLoadable<T>() => loaddable_list.OfType<T>().FirstOrDefault();

    /// <summary>When none is waiting, the finished ones are forgotten.</summary>
    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.Exists(loadable => !loadable.isDone))
            return true;
        loaddable_list.Clear();
        return false;
    }

    /// <summary>The steps that load the waiting resources, or null when there are none.</summary>
    public static IEnumerator<Wait>? LoadResourcesAction()
    {
        if (!IsResourcesAreWaiting())
        {
            Channel.Log("Not found waiting respurces for target scene");
            return null;
        }
        Channel.Log($"Load resources for scene count: {loaddable_list.Count}");
        return new LoadResources(loaddable_list).Run();
    }
}
