namespace Stories.Childrens.Field.Juice;

/// <summary>Keeps a list of the things of one kind that are inside its trigger.</summary>
public class ObjectsSensors<T> : Component, ITriggerEnter, ITriggerExit where T : class
{
    public List<T> ObjectsInArea { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<T>() is { } found)
            ObjectsInArea.Add(found);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<T>() is { } found)
            ObjectsInArea.Remove(found);
    }
}
