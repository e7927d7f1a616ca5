/*
 * Moves one child through the cake scene. InitPlayerInInteractivePlace seats it; ReactionOnCake
 * frees the place, plays joy and may send it walking to the cake, where it claps.
 * SetPlayerOnCakeCongratsPosition skips the walk, and StartCycleHappyReaction keeps it cheering
 * afterwards.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>A child at the party: leaves its place when the cake comes, gathers round and cheers.</summary>
sealed class CongratsPlayer : Component
{
    public required List<CharacterState> happyReactions;
    public required InteractiveCharacter interactiveCharacter;

    InteractivePlace? place;

    public event Action? OnMoveToCakeComplete;

    public Character Person => interactiveCharacter.Person;
    /// <summary>
    /// Tells whether a place was ever given: freeing the place doesn't clear the field.
    /// </summary>
    public bool IsHaveInteractivePlace => place != null;
    /// <summary>
    /// Must be set before the child walks or jumps to the cake, as both read its position.
    /// </summary>
    public Node MoveToCakePoint { get; set; } = null!;

    public void InitPlayerInInteractivePlace(InteractivePlace ownPlace)
    {
        place = ownPlace;
        Node.Position = place.MoveTarget.Position;
        place.PutInPlace(interactiveCharacter);
    }

    /// <summary>
    /// The random wait keeps the children from jumping up in unison. Without moveToCake the child
    /// leaves its place but stays where it is after the joy.
    /// </summary>
    public void ReactionOnCake(bool moveToCake) => this.DelayedCall(Rng.Range(0.5f, 1.5f), () =>
    {
        place?.FreePlace();
        React(CharacterState.Joy, moveToCake ? () => MoveToPointCake(Rng.Range(0.5f, 2)) : null);
    });

    /// <summary>
    /// The event is read on arrival, so listeners may subscribe during the walk. It is handed on as
    /// the follow-up of the clapping animation.
    /// </summary>
    public void MoveToPointCake(float delay) =>
        this.DelayedCall(delay, () => interactiveCharacter.NavMoveTo(MoveToCakePoint.Position, () => ClapForTheCake(OnMoveToCakeComplete)));

    /// <summary>
    /// Claps without a follow-up, so OnMoveToCakeComplete isn't raised on this path.
    /// </summary>
    public void SetPlayerOnCakeCongratsPosition()
    {
        Node.Position = MoveToCakePoint.Position;
        interactiveCharacter.StopMoving();
        ClapForTheCake();
    }

    public void StartCycleHappyReaction() => StartRoutine(CycleHappyReaction());

    public void AddBlowFunction(BlowProgress bar) => Node.Add(new BlowFunctional { BlowProgress = bar });

    IEnumerator<Wait> CycleHappyReaction()
    {
        // A first wait of 1 to 5 seconds staggers the children; the loop then has no end of its
        // own and runs until the routine is stopped.
        yield return Wait.Seconds(Rng.Range(1f, 5));
        while (true)
        {
            React(Rng.Pick(happyReactions));
            yield return Wait.Seconds(Rng.Range(6f, 8));
        }
    }

    void ClapForTheCake(Action? then = null)
    {
        // The shared cake must exist by now, since the child turns to it before clapping.
        Person.LookAt(CongratsInitialization.Cake.Node.Position);
        React(CharacterState.IdleClappingFootball, then);
    }

    void React(CharacterState state, Action? then = null)
    {
        Person.SetAnimation(state, then);
        ChildrenFXSoundController.PlaySoundChildrenReaction(state);
    }
}
