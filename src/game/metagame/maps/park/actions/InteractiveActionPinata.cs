/*
 * Hits the hanging pinata with a stick and lets a random effect burst from it. StartLogic plays
 * the swing and Hit follows 0.6 seconds later, which is also what completes the run; the end of
 * the animation is not waited for. StopLogic slows the pinata down.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.PinataPlace;

/// <summary>Swings a stick at the pinata, which hangs to the child's left.</summary>
public sealed class InteractiveActionPinata : InteractiveActionBase
{
    const float DelayAfterKick = 0.6f;

    public float forceMultiplier = 2;

    Pinata pinata = null!;
    List<Effect> pinataParticles = [];

    public InteractiveActionPinata() => actionName = InteractActionName.Pinata;

    public override void PrepareLogic() => Person.SetAnimation(CharacterState.IdleWithStick);

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        (pinata, pinataParticles) = (Prop<Pinata>(objectsOnPlace), GetListOfType<Effect>(objectsOnPlace));
        Play(CharacterState.KickWithStick);
        After(DelayAfterKick, Hit);
    }

    public override void StopLogic() => pinata.SlowlyPinata();

    void Hit()
    {
        pinata.KickPinata(forceMultiplier, Direction.Left);
        // A place without effects still gets its kick and its completion.
        if (pinataParticles.Count > 0)
        {
            var burst = Rng.Pick(pinataParticles);
            // The pinata swings, so the burst is moved to where it is at this moment.
            burst.Node.Position = pinata.Node.Position;
            burst.ShowEffect();
        }
        ActionComplete();
    }
}
