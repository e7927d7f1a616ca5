using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Bunting.Engine.Physics;

/// <summary>Ties the body on its node to another body, or to the world. Joined bodies pass through each other.</summary>
public abstract class Joint : Component
{
    /// <summary>The other body; with none, the joint holds on to the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>Where the joint holds this body, in its node's space.</summary>
    public Vec2 Anchor { get; set; }

    /// <summary>Where the joint holds the other body, in that node's space; with no other body, a world point.</summary>
    public Vec2 ConnectedAnchor { get; set; }

    /// <summary>Where the joint holds this body, in the world.</summary>
    public Vec2 WorldAnchor => Node.ToWorld(Anchor);

    /// <summary>Where the joint holds the other body, in the world.</summary>
    public Vec2 WorldConnectedAnchor => ConnectedBody != null ? ConnectedBody.Node.ToWorld(ConnectedAnchor) : ConnectedAnchor;

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    internal abstract Sim.Joints.Joint Create(Sim.Body own, Sim.Body other);

    /// <summary>Passes on the settings, which may change at any time.</summary>
    internal abstract void Tune(Sim.Joints.Joint joint);
}
