/*
 * Brings the cake in after the opening phrase and a pause, and sends the children towards it.
 * Children without a place set off along with the parents, while the birthday child and those in
 * places react only when the mother arrives. Her arrival also ends the mission, which waits for
 * neither the father nor the children.
 */
using static Bunting.Game.Stories.PartyBoat.Party.CongratsInitialization;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>The parents bring the cake in, and the children notice.</summary>
sealed class StartCutSceneMission : MissionBase
{
    static readonly (float Min, float Max) SetOffWait = (0.5f, 4);

    public required Node moveMotherPoint;
    public required Node moveFatherPoint;
    public required Node birthdayParentPoint;
    public required List<Node> otherCharactersParentPoints;
    public float delayToStart = 3;

    protected override void Mission()
    {
        // Pairs by position and stops at the shorter list, so there must be a point for each
        // child: one without would have no target to walk to.
        foreach (var (child, point) in OtherCharacters.Zip(otherCharactersParentPoints))
            child.MoveToCakePoint = point;
        BasicDictor.SayPhrase(DictorPhrases.quib_hb28, () => this.AfterRealSeconds(delayToStart, BringTheCake));
    }

    void BringTheCake()
    {
        SoundsController.PlaySound(CharacterVoiceSounds.WYX_46);
        BirthdayParentFather?.MoveToCongrats(moveFatherPoint);
        // Subscribed before she sets off, so that her arrival cannot be missed.
        BirthdayParentMother.OnMoveCongratsPointComplete += Rejoice;
        BirthdayParentMother.MoveToCongrats(moveMotherPoint);
        foreach (var child in OtherCharacters.Where(child => !child.IsHaveInteractivePlace))
            child.MoveToPointCake(Rng.Within(SetOffWait));
    }

    void Rejoice()
    {
        BirthdayParentMother.OnMoveCongratsPointComplete -= Rejoice;
        BirthdayCharacter.MoveToCakePoint = birthdayParentPoint;
        BirthdayCharacter.ReactionOnCake(moveToCake: true);
        foreach (var child in OtherCharacters.Where(child => child.IsHaveInteractivePlace))
            child.ReactionOnCake(moveToCake: false);
        End();
    }
}
