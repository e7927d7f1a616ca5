namespace Bunting.Game.Foundation.Drones;

/// <summary>A drone's blades, which speed up and slow down smoothly: the rig's pace follows the animator's speed.</summary>
public sealed class DroneBlades(Animator animator, float seconds, float speed)
{
    const string SpeedMultiplier = "SpeedMultiplier";
    const float SameSpeed = 0.01f;

    Tween? change;

    public float Speed { get; private set; } = speed;

    /// <summary>Eases from the present speed to another over the blades' seconds; asking for the speed they have does nothing.</summary>
    public void SpinTo(float target)
    {
        if (MathF.Abs(target - Speed) < SameSpeed)
            return;
        change.KillIfValid();
        change = Tween.Value(Speed, target, seconds, Set);
    }

    /// <summary>Sets the speed at once, as a drone that has just been put down is already idling.</summary>
    public void SetNow(float value)
    {
        change.KillIfValid();
        Set(value);
    }

    /// <summary>Ends a change under way, for an owner that is put away.</summary>
    public void Stop() => change.KillIfValid();

    void Set(float value) => animator.SetFloat(SpeedMultiplier, Speed = value);
}
