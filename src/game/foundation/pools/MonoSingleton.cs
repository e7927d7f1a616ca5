namespace Additions.Extensions;

/// <summary>A component of which each scene gets one, made when it is first asked for.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static T? instance;

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new Node(typeof(T).ToString()).Add(new T());
                instance.Init();
            }
            return instance;
        }
    }

    protected virtual void Init()
    {
    }

    // The static field would otherwise keep a left scene's objects alive.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
