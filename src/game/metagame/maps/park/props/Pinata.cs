/*
 * Swings the pinata by acting on the body of the rope that holds it. A kick adds a sideways
 * impulse with its sound, and SlowlyPinata calms the swing.
 */
using Bunting.Game.Foundation.Props;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Stories.Childrens.Field.DecorationBeginningOfHoliday;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.PinataPlace;

/// <summary>The pinata that swings on a rope in the park.</summary>
public sealed class Pinata : InteractiveObject
{
    const float Crawl = 0.1f;

    public required HangingRope rope;

    FieldMapSoundManager soundManager = null!;

    public void KickPinata(float forceMultiplier, Direction directionKick)
    {
        soundManager.PlayPinataKick();
        rope.body.AddImpulse((forceMultiplier * (int)directionKick, 0));
    }

    /// <summary>
    /// Velocities are assigned and not added, so whatever swing is left gives way to a slow drift.
    /// </summary>
    public void SlowlyPinata() => (rope.body.Velocity, rope.body.AngularVelocity) = (new(Crawl, Crawl), Crawl);

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;
}
