using static Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.InteractivePlaceStates;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>
/// A spot for one child, who does its action there again and again. It scales to nothing, so its props live elsewhere.
/// </summary>
public sealed class InteractivePlace : Component
{
    public InteractActionName actionName;
    public Component[] objectsOnPlace = [];
    public Direction direction = Direction.Right;

    /// <summary>The bounds of the pause between two runs, in seconds.</summary>
    public float minDelay = 0.5f, maxDelay = 1.5f;

    public bool needMoveToTarget = true;
    public required Point moveTarget;

    /// <summary>The marker shown while a child is being carried.</summary>
    public required SpriteRenderer placeImage;

    Routine? restart;
    Sequence? showHide;

    public InteractActionName ActionName => actionName;
    public Point MoveTarget => moveTarget;
    public InteractivePlaceStates CurrentState { get; private set; }
    public InteractiveCharacter? Occupant { get; private set; }

    /// <summary>
    /// Brings a child here. An occupant goes to the newcomer's place, or else to where the newcomer was picked up.
    /// </summary>
    public void PutInPlace(InteractiveCharacter? character)
    {
        if (character == null)
            return;
        if (character == Occupant)
        {
            Arrive(character);
            return;
        }

        var formerPlace = character.CurrentInteractivePlace;
        var displaced = FreePlace();
        formerPlace?.FreePlace();
        TakePlace(character);
        if (displaced == null)
            return;
        if (formerPlace != null)
            formerPlace.TakePlace(displaced);
        else
            displaced.NavMoveTo(character.PrevPosition);
    }

    /// <summary>Stops the occupant's action and returns it, now without a place.</summary>
    public InteractiveCharacter? FreePlace()
    {
        StopAction();
        var former = Occupant;
        former?.CurrentInteractivePlace = null;
        (Occupant, CurrentState) = (null, Empty);
        return former;
    }

    public void SwitchState(InteractivePlaceStates state)
    {
        if (state == CurrentState)
            return;
        CurrentState = state;
        if (state == Empty)
            FreePlace();
        else if (state == CharacterOnMove)
            StopAction();
        else
            SendStartAction();
    }

    public void ShowHide(bool isActive, float duration)
    {
        showHide.KillIfValid();
        showHide = new Sequence();
        if (isActive)
        {
            Node.LocalScale = Vec2.One;
            showHide.Append(placeImage.Node.TweenScale(1, duration).SetEase(Ease.OutBounce));
        }
        else
        {
            showHide.Append(Node.TweenScale(0, duration).SetEase(Ease.InBounce))
                .Join(placeImage.Node.TweenScale(0, duration).SetEase(Ease.InBounce));
        }
    }

    void TakePlace(InteractiveCharacter character)
    {
        (Occupant, character.CurrentInteractivePlace) = (character, this);
        SwitchState(CharacterOnMove);
        if (needMoveToTarget)
            character.NavMoveTo(moveTarget.Position, () => Arrive(character));
        else
            Arrive(character);
    }

    void Arrive(InteractiveCharacter character)
    {
        if (character != Occupant || CurrentState == CharacterOnPlace)
            return;

        // A run that ended later would put the child back to idling in the middle of its action.
        if (character.Person.IsMoving)
            character.Person.StopMoving().SetAnimation(CharacterState.Idle);
        SwitchState(CharacterOnPlace);
    }

    void SendStartAction()
    {
        Trace("Sub");
        Occupant?.OnActionCompleted += DoAction;
        Occupant?.StartAction(actionName, objectsOnPlace, direction);
    }

    void StopAction()
    {
        restart?.Stop();
        Occupant?.OnActionCompleted -= DoAction;
        Occupant?.StopAction();
    }

    void DoAction()
    {
        if (CurrentState == CharacterOnPlace && restart is not { IsRunning: true })
            restart = StartRoutine(Restart());
    }

    IEnumerator<Wait> Restart()
    {
        Trace("0");
        yield return Wait.RealSeconds(Rng.Range(minDelay, maxDelay));
        restart = null;
        Trace("1");
        Occupant?.StartAction(actionName, objectsOnPlace, direction);
    }

    void Trace(string step)
    {
        if (actionName == InteractActionName.Eat)
            Log.Info(step);
    }
}
