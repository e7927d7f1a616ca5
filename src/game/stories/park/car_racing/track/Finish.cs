namespace Stories.Childrens.Field.CarRacing;

/// <summary>The finish line, which tells when the player's car crosses it.</summary>
public sealed class Finish : Component, ITriggerEnter
{
    public static event Action? OnPlayerFinished;

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<PlayerInput>() != null)
            OnPlayerFinished?.Invoke();
    }
}

/// <summary>Fireworks over the finish for every car that passes.</summary>
public sealed class FinishFire : Component, ITriggerEnter
{
    public required ParticleEmitter fire;

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<Vehicle2D>() != null)
            fire.Play();
    }
}
