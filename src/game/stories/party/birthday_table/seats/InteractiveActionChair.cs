namespace Stories.Childrens.Congrats;

/// <summary>Climbs on to a chair and stays there. A guest only stands by the birthday child's.</summary>
sealed class InteractiveActionChair : InteractiveActionBase
{
    const float ClimbSeconds = 0.5f;

    /// <summary>How far a seated child's origin is below the seat.</summary>
    public float sittingYOffset;

    Names birthdayKid;
    Chair? seat;
    Tween? climb;

    public InteractiveActionChair() => actionName = InteractActionName.Chair;

    public bool IsSeated => seat != null;

    public override void PrepareLogic() => Person.SetAnimation(CharacterState.SitChair);

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        var chair = Prop<Chair>(objectsOnPlace);
        if (chair.isBirthdayBoysChair && Person.Name != birthdayKid)
            return;

        (seat, Direction) = (chair, placeDirection);
        Play(CharacterState.SitChair);
        climb = Node.TweenMove(chair.characterSitPosition.Position - new Vec2(0, sittingYOffset), ClimbSeconds)
            .OnComplete(ActionCharacter.OrderChanger.SetDefaultSortingLayer);
        chair.Occupy();
    }

    public override void StopLogic()
    {
        climb.KillIfValid();
        (var left, seat) = (seat, null);
        left?.Free();
    }

    [Quack]
    void Construct(BirthdayFamily family) => birthdayKid = family.BirthdayPerson;
}
