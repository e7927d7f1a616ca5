using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Bunting.Engine.Physics;

/// <summary>
/// A sprung axle with a motor. It sits on the chassis and connects the wheel, which rests where it stands at the first step;
/// <see cref="Joint.Anchor"/> is not read.
/// </summary>
public sealed class WheelJoint : Joint
{
    Vec2? restsAt;

    /// <summary>Swings a second of the suspension; more is stiffer.</summary>
    public float Frequency { get; set; } = 4;

    /// <summary>From 0, which bounces on, to 1, which settles without a bounce.</summary>
    public float Damping { get; set; } = 0.7f;

    /// <summary>With the motor off the wheel rolls freely.</summary>
    public bool UseMotor { get; set; }

    /// <summary>In degrees a second, anticlockwise: a negative speed drives to the right.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor gives to reach its speed.</summary>
    public float MaxMotorTorque { get; set; } = 1000;

    internal override Sim.Joints.Joint Create(Sim.Body own, Sim.Body other)
    {
        var hub = WorldConnectedAnchor.ToSim();
        var axle = new Sim.Joints.WheelJoint(own, other, hub, own.GetWorldVector(new(0, 1)), useWorldCoordinates: true);

        // A joint is made anew whenever its car is switched back on, and must not take a pressed spring for its rest.
        restsAt ??= axle.LocalAnchorA.ToVec2();
        axle.LocalAnchorA = restsAt.Value.ToSim();
        return axle;
    }

    internal override void Tune(Sim.Joints.Joint joint)
    {
        var axle = (Sim.Joints.WheelJoint)joint;
        (axle.Frequency, axle.DampingRatio) = (Frequency, Damping);
        (axle.MotorEnabled, axle.MotorSpeed, axle.MaxMotorTorque) =
            (UseMotor, float.DegreesToRadians(MotorSpeed), MaxMotorTorque);
    }
}
