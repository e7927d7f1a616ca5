/*
 * Walks a parent to the cake's place, with or without the cake in hand, and then keeps the parent
 * cheering. The field carried decides the gait and the standing pose: TakeCake sets it and
 * SetCakeOnTable clears it, so TakeCake has to come before MoveToCongrats for the parent to walk
 * in holding the plate.
 */
namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>A parent at the party, who may be the one to carry the cake in.</summary>
sealed class BirthdayParent : Component
{
    static readonly (float Min, float Max) CheerWait = (0.5f, 1.5f);

    public float cakeScale = 0.2f;
    public float rotateCake = 22;

    /// <summary>In the hands.</summary>
    public required Node takePoint;

    public required List<CharacterState> happyReactions;
    public required Character character;

    PlateForCake? carried;

    public event Action? OnMoveCongratsPointComplete;

    public Character Character => character;

    MovingType Gait => carried != null ? MovingType.WalkHold : MovingType.Walk;

    public void TakeCake(PlateForCake plate)
    {
        carried = plate;
        plate.Node.RestOn(takePoint, cakeScale, rotateCake);
        character.SetAnimation(CharacterState.IdleHold);
    }

    public void MoveToCongrats(Node point) => character.SetMoveType(Gait).MoveTo(point.Position, () =>
    {
        character.SetAnimation(carried != null ? CharacterState.IdleHold : CharacterState.Idle);
        OnMoveCongratsPointComplete?.Invoke();
    });

    /// <summary>
    /// Needs a plate taken earlier through TakeCake. Clearing the field afterwards returns later
    /// walks to the empty-handed gait.
    /// </summary>
    public void SetCakeOnTable(TableForCake table)
    {
        table.SetCakeOn(carried!);
        carried = null;
        character.SetAnimation(CharacterState.Idle);
    }

    /// <summary>
    /// Passes itself on as the follow-up of each animation, so one call keeps the cheering going,
    /// with a new wait and a new pick every round.
    /// </summary>
    public void CycleHappyReaction() =>
        this.AfterRealSeconds(Rng.Within(CheerWait), () => character.SetAnimation(Rng.Pick(happyReactions), CycleHappyReaction));
}
