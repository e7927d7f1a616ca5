namespace Stories.Childrens.Field.CarRacing;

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
