/*
 * Moves one child from its waiting spot to the cake and lets it clap there. ReactionOnCake frees
 * the place, plays joy and may lead into MoveToPointCake, which walks the child over, while
 * SetPlayerOnCakeCongratsPosition puts it there at once. Both ways end in ClapForTheCake, which
 * turns the child towards the shared cake, so that cake must exist by then.
 */
using Bunting.Game.Stories.Shared;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>A child at the party: leaves its place when the cake comes, gathers round and cheers.</summary>
sealed class CongratsPlayer : Component
{
    // Each child waits a time of its own, so that no two move in step.
    static readonly (float Min, float Max) NoticeWait = (0.5f, 1.5f);
    static readonly (float Min, float Max) SetOffWait = (0.5f, 2);
    static readonly (float Min, float Max) FirstCheerWait = (1, 5);
    static readonly (float Min, float Max) CheerWait = (6, 8);

    public required List<CharacterState> happyReactions;
    public required InteractiveCharacter interactiveCharacter;

    InteractivePlace? place;

    public event Action? OnMoveToCakeComplete;

    public Character Person => interactiveCharacter.Person;
    /// <summary>
    /// Tells who began in a place, not who is still in one: ReactionOnCake frees the place but
    /// leaves the field set.
    /// </summary>
    public bool IsHaveInteractivePlace => place != null;
    public Node MoveToCakePoint { get; set; } = null!;

    public void InitPlayerInInteractivePlace(InteractivePlace ownPlace)
    {
        place = ownPlace;
        Node.Position = place.MoveTarget.Position;
        place.PutInPlace(interactiveCharacter);
    }

    /// <summary>
    /// With moveToCake false the child gets up and rejoices but stays where it is.
    /// </summary>
    public void ReactionOnCake(bool moveToCake) => this.DelayedCall(Rng.Within(NoticeWait), () =>
    {
        place?.FreePlace();
        Person.React(CharacterState.Joy, moveToCake ? () => MoveToPointCake(Rng.Within(SetOffWait)) : null);
    });

    /// <summary>
    /// The target is read only after the delay, so MoveToCakePoint must be set by then.
    /// OnMoveToCakeComplete is passed on as the follow-up to the clap, not raised on arrival.
    /// </summary>
    public void MoveToPointCake(float delay) =>
        this.DelayedCall(delay, () =>
            interactiveCharacter.NavMoveTo(MoveToCakePoint.Position, () => ClapForTheCake(OnMoveToCakeComplete)));

    /// <summary>
    /// Stops a walk that may still be under way, which would otherwise lead the child off its
    /// point. OnMoveToCakeComplete is not raised on this path.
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
        yield return Wait.Seconds(Rng.Within(FirstCheerWait));
        while (true)
        {
            Person.React(Rng.Pick(happyReactions), then: null);
            yield return Wait.Seconds(Rng.Within(CheerWait));
        }
    }

    void ClapForTheCake(Action? then = null)
    {
        Person.LookAt(CongratsInitialization.Cake.Node.Position);
        Person.React(CharacterState.IdleClappingFootball, then);
    }
}
