namespace QRV;

/// <summary>
/// A service component of which one lives at a time, made on first use. Templates are data assets holding a node.
/// </summary>
public abstract class AgentObject<T> : Component where T : AgentObject<T>, new()
{
    /// <summary>The live agent, if there is one. Reading it creates nothing.</summary>
    public static T? Instance { get => field.OrNull(); protected set; }

    /// <summary>False for a second component of the type, which is on its way out.</summary>
    protected bool IsAgent => ReferenceEquals(Instance, this);

    public static void Destroy(SceneObject obj, float delay = 0)
    {
        if (ServiceContainer.IsContainer(obj))
            Log.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    /// <summary>The agent, added bare to the service container when none lives.</summary>
    protected static T CheckAgent() => Instance ??= ServiceContainer.AddComponent<T>();

    /// <summary>
    /// Makes sure of an agent by copying its template into the service container. False when there is no template.
    /// </summary>
    protected static bool CheckAgent(string path) => CheckAgent(path, ServiceContainer.Instantiate);

    /// <summary>As <see cref="CheckAgent(string)"/>, on the service canvas.</summary>
    protected static bool CheckUIAgent(string path, bool beginning) =>
        CheckAgent(path, template => ServiceContainer.InstantiateUI(template, beginning));

    protected override void Awake()
    {
        Instance ??= (T)this;
        if (!IsAgent)
            Destroy();
    }

    protected override void OnDestroy()
    {
        if (IsAgent)
            Instance = null;
    }

    static bool CheckAgent(string path, Func<Node, Node> instantiate)
    {
        if (Instance != null)
            return true;
        if (DataAssets.Load<Node>(path) is not { } template)
        {
            Log.Warning($"{typeof(T).Name} template not found at {path}");
            return false;
        }

        // While a scene is being built the copy wakes only later, and the caller needs it now.
        Instance = instantiate(template).GetInChildren<T>(includeInactive: true);
        return true;
    }
}
