namespace Bunting.Game.Foundation.Interaction;

/// <summary>Passes its node's trigger contacts on as events, for components that live elsewhere.</summary>
public class TriggerObserver : Component, ITriggerEnter, ITriggerExit
{
    public event Action<Collider>? OnTriggerEnter;
    public event Action<Collider>? OnTriggerExit;

    void ITriggerEnter.OnTriggerEnter(Collider other) => OnTriggerEnter?.Invoke(other);

    void ITriggerExit.OnTriggerExit(Collider other) => OnTriggerExit?.Invoke(other);
}
