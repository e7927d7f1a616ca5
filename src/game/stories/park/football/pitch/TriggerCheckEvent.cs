namespace Stories.Childrens.Field.Football;

/// <summary>A sensor that reports the things of one kind that enter and leave its trigger.</summary>
public class TriggerCheckEvent<T> : Component, ITriggerEnter, ITriggerExit where T : Component
{
    public event Action<TriggerCheckEvent<T>>? OnCollisionEnter;
    public event Action<TriggerCheckEvent<T>>? OnCollisionExit;

    /// <summary>False makes it blind.</summary>
    public bool OnCheck { get; set; } = true;

    public bool OnCollision { get; private set; }
    public List<T> ObjectsInArea { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!OnCheck || other.Get<T>() is not { } thing)
            return;
        OnCollision = true;
        OnCollisionEnter?.Invoke(this);
        ObjectsInArea.Add(thing);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!OnCheck || other.Get<T>() is not { } thing)
            return;
        OnCollision = false;
        ObjectsInArea.Remove(thing);
        OnCollisionExit?.Invoke(this);
    }
}
