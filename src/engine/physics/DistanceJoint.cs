using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Bunting.Engine.Physics;

/// <summary>Keeps its two anchors a fixed distance apart, like a rod.</summary>
public class DistanceJoint : Joint
{
    const float LeastDistance = 0.005f;

    /// <summary>In world units; unset, it becomes the distance at the first step.</summary>
    public float? Distance { get; set; }

    internal override Sim.Joints.Joint Create(Sim.Body own, Sim.Body other) =>
        new Sim.Joints.DistanceJoint(own, other, WorldAnchor.ToSim(), WorldConnectedAnchor.ToSim(), useWorldCoordinates: true);

    internal override void Tune(Sim.Joints.Joint joint)
    {
        var rod = (Sim.Joints.DistanceJoint)joint;
        Distance ??= Vec2.Distance(WorldAnchor, WorldConnectedAnchor);
        rod.Length = Math.Max(Distance.Value, LeastDistance);
        rod.LocalAnchorA = rod.BodyA.GetLocalPoint(WorldAnchor.ToSim());
        rod.LocalAnchorB = rod.BodyB.GetLocalPoint(WorldConnectedAnchor.ToSim());
    }
}
