namespace Stories.Childrens.Field.CarRacing;

/// <summary>A wheel's dust, started and stopped only when that changes anything.</summary>
public sealed class WheelEffects(ParticleEmitter particles)
{
    bool isPlaying;

    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        particles.Play();
    }

    public void Stop()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        particles.Stop();
    }

    /// <summary>The dust flies back from the way the car is driven.</summary>
    public void SetDirection(MoveDirection direction) =>
        particles.Node.LocalScale = (direction == MoveDirection.Backward ? -1 : 1, 1);
}
