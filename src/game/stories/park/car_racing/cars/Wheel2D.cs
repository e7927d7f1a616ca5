/*
 * Tracks what a wheel touches and turns its dust on or off to match. Collisions keep IsGrounded up
 * to date, Gas and Release note whether the wheel is driven, and Update plays the dust only when
 * both hold.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>A wheel that knows whether it touches anything, and raises dust while it is driven on the ground.</summary>
public sealed class Wheel2D : Component, ICollisionEnter, ICollisionExit
{
    public required ParticleEmitter particles;

    /// <summary>
    /// A list and not a flag, because a wheel can touch two things at once: leaving one of them
    /// still leaves a count of 1, and the wheel stays grounded.
    /// </summary>
    readonly List<Collider> collisions = [];
    WheelEffects effect = null!;
    bool gas;

    public bool IsGrounded { get; private set; }

    public void Gas(MoveDirection direction)
    {
        effect.SetDirection(direction);
        gas = true;
    }

    public void Release() => gas = false;

    public void CheckGrounded()
    {
        IsGrounded = collisions.Count > 0;
        // Update does nothing in the air, so the dust has to be stopped here as the wheel leaves
        // the ground.
        if (!IsGrounded)
            effect.Stop();
    }

    void ICollisionEnter.OnCollisionEnter(Collision collision)
    {
        collisions.Add(collision.Other);
        CheckGrounded();
    }

    void ICollisionExit.OnCollisionExit(Collision collision)
    {
        collisions.Remove(collision.Other);
        CheckGrounded();
    }

    protected override void Awake() => effect = new WheelEffects(particles);

    protected override void Update()
    {
        if (!IsGrounded)
            return;
        if (gas)
            effect.Play();
        else
            effect.Stop();
    }
}
