namespace Pool;

/// <summary>Returns a pooled object some seconds after each activation.</summary>
public sealed class PushOverLifetimeComponent : Component
{
    /// <summary>The pooled component of the same node when left empty.</summary>
    public ComponentPoolObject? obj;

    public float lifeTime;

    protected override void OnEnable()
    {
        obj ??= Get<ComponentPoolObject>();
        if (obj == null)
            Log.Error("sits on an object without a pooled-object component", this);
        else
            StartRoutine(PushLater(obj));
    }

    IEnumerator<Wait> PushLater(ComponentPoolObject item)
    {
        yield return Wait.Seconds(lifeTime);
        item.Push();
    }
}
