namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>One band of waves, which reports when its trigger reaches the marker beyond the view.</summary>
public sealed class Wave : Component, ITriggerEnter
{
    public required TransformMover mover;

    /// <summary>Where the next band joins on behind this one.</summary>
    public required Node connectPoint;

    public event Action<Wave>? OnTrigger;

    public TransformMover Mover => mover;
    public Node ConnectPoint => connectPoint;

    public void SetPosition(Node position) => Node.Position = position.Position;

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Get<TriggerObserver>() != null)
            OnTrigger?.Invoke(this);
    }
}
