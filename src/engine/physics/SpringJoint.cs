using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Bunting.Engine.Physics;

/// <summary>Pulls and pushes its two anchors towards a distance, like a spring.</summary>
public sealed class SpringJoint : DistanceJoint
{
    /// <summary>Swings a second; more is stiffer.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>From 0, which swings on, to 1, which settles without a swing.</summary>
    public float Damping { get; set; }

    internal override void Tune(Sim.Joints.Joint joint)
    {
        base.Tune(joint);
        var spring = (Sim.Joints.DistanceJoint)joint;
        (spring.Frequency, spring.DampingRatio) = (Frequency, Damping);
    }
}
