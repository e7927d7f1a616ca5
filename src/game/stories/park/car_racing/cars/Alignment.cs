/// <summary>Pushes a car's body back upright with a steady torque once it tilts by more than about 47 degrees.</summary>
public sealed class Alignment(Node bodyToAlign, Body rigidbody, float tiltpower)
{
    /// <summary>The sine of half the tilt beyond which the body is pushed back.</summary>
    public const float Limit = 0.4f;

    readonly Node bodyToAlign = bodyToAlign;
    readonly Body rigidbody = rigidbody;
    readonly float tiltPower = tiltpower;

    public float CurrentTiltPower { get; private set; }

    /// <summary>The torque for a tilt. Angles are read back from 0 to 360, so a nose dipped by 60 degrees reads 300.</summary>
    public static float TorqueFor(float angle, float tiltPower)
    {
        var half = Mathx.DeltaAngle(0, angle) / 2 * Mathx.DegToRad;
        var z = MathF.Sin(half);
        return z > Limit ? -tiltPower : z < -Limit ? tiltPower : 0;
    }

    /// <summary>One physics step.</summary>
    public void Update()
    {
        CurrentTiltPower = TorqueFor(bodyToAlign.Angle, tiltPower);
        rigidbody.AddTorque(CurrentTiltPower);
    }
}
