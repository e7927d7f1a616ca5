using Game.Scripts.Additions.Utils;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>Lets a child be picked up by the scruff, dangle as it is carried, and be dropped on a place.</summary>
public sealed class InterectController : Component
{
    const float DelayAfterEnableAgent = 0.05f;
    const float OffSet = 0.001f;
    const int OrderLayer = 99;
    const float FallTime = 0.25f;

    /// <summary>Nearer than this across and in depth, the child in front would hide the other.</summary>
    static readonly Vec2 ApartAtLeast = (1.6, 0.9);

    public required InteractiveCharacter interactiveCharacter;
    public required TriggerObserver triggerObserver;
    public required DragHolder dragHolder;
    public bool canBeTaken = true;

    InteractivePlace? targetPlace;
    float prevPositionX;

    public StateOfDrag CurrentState { get; private set; }

    Character Person => interactiveCharacter.Person;

    protected override void OnEnable()
    {
        triggerObserver.OnTriggerEnter += EnterZone;
        triggerObserver.OnTriggerExit += ExitZone;
        dragHolder.SetInteractable(canBeTaken);
        dragHolder.OnDragStart += StartDragging;
        dragHolder.OnDragEnd += EndDragging;
    }

    protected override void OnDisable()
    {
        triggerObserver.OnTriggerEnter -= EnterZone;
        triggerObserver.OnTriggerExit -= ExitZone;
        dragHolder.OnDragStart -= StartDragging;
        dragHolder.OnDragEnd -= EndDragging;
    }

    protected override void Update()
    {
        if (CurrentState is StateOfDrag.None or StateOfDrag.Action)
            return;
        var forwards = (Node.X - prevPositionX) * (int)Person.Direction;
        SetState(MathF.Abs(forwards) < OffSet ? StateOfDrag.Idle : forwards > 0 ? StateOfDrag.Right : StateOfDrag.Left);
        prevPositionX = Node.X;
    }

    void StartDragging()
    {
        StopAllRoutines();
        (targetPlace, prevPositionX) = (null, Node.X);
        interactiveCharacter.StopMoving();
        interactiveCharacter.DisableNavMeshAgent();
        interactiveCharacter.OrderChanger.SetSortingOrder(OrderLayer);
        interactiveCharacter.PrevPosition = Node.Position;
        interactiveCharacter.CurrentInteractivePlace?.SwitchState(InteractivePlaceStates.CharacterOnMove);
        SetState(StateOfDrag.Idle);

        // Switched on anew for each carry, it also notices the place that the child is lifted from.
        triggerObserver.Node.SetActive(true);
    }

    void EndDragging()
    {
        SetState(StateOfDrag.None);
        triggerObserver.Node.SetActive(false);
        Person.ResetBaseBodySkin().SetAnimation(CharacterState.Idle);
        interactiveCharacter.OrderChanger.SetDefaultSortingLayer();
        FallToTheGround();
        StartRoutine(Settle());
    }

    // The agent sets the child down on the nearest ground at once; only its picture is seen to fall there.
    void FallToTheGround()
    {
        var (picture, held) = (Person.SkeletonAnimation.Node, Node.Position);
        interactiveCharacter.EnableNavMeshAgent();
        picture.KillTweens();
        picture.Position = held;
        picture.TweenLocalMove(Vec2.Zero, FallTime).SetEase(Ease.InQuad);
    }

    IEnumerator<Wait> Settle()
    {
        yield return Wait.RealSeconds(DelayAfterEnableAgent);

        // Its own place is given up too, so that the child runs back to the very spot before it goes on.
        var ownPlace = interactiveCharacter.CurrentInteractivePlace;
        if (targetPlace == null || targetPlace == ownPlace)
            ownPlace?.FreePlace();
        if (targetPlace == null)
            StepAside();
        targetPlace?.PutInPlace(interactiveCharacter);
    }

    // Set down on another child, it would stand hidden behind it or hide it: it steps out beside.
    void StepAside()
    {
        var others = Node.Scene.FindAll<InteractiveCharacter>()
            .Where(other => other != interactiveCharacter)
            .Select(other => other.Node.Position)
            .ToList();
        var here = interactiveCharacter.Node.Position;
        if (!others.Any(IsNear(here)))
            return;
        Vec2[] steps = [(1, 0), (-1, 0), (2, 0), (-2, 0), (0, -1.5), (0, 1.5)];
        var spots = steps.Select(step => WalkableArea.Current?.Nearest(here + step * ApartAtLeast) ?? here + step * ApartAtLeast);
        interactiveCharacter.NavMoveTo(spots.FirstOrDefault(spot => !others.Any(IsNear(spot)), here + ApartAtLeast.WithY(0)));
    }

    static Func<Vec2, bool> IsNear(Vec2 spot) =>
        other => MathF.Abs(other.X - spot.X) < ApartAtLeast.X && MathF.Abs(other.Y - spot.Y) < ApartAtLeast.Y;

    void EnterZone(Collider zone)
    {
        if (CurrentState == StateOfDrag.None)
            return;
        targetPlace = zone.Get<InteractivePlace>() ?? targetPlace;
        SetState(StateOfDrag.Action);
    }

    void ExitZone(Collider zone)
    {
        if (CurrentState == StateOfDrag.None)
            return;
        targetPlace = null;
        Person.ResetBaseBodySkin().SetAnimation(CharacterState.Idle);
        SetState(StateOfDrag.Idle);
    }

    void SetState(StateOfDrag state)
    {
        if (state == CurrentState)
            return;
        CurrentState = state;
        switch (state)
        {
            case StateOfDrag.Left:
                Person.SetAnimation(CharacterState.ScruffDragLeft);
                break;
            case StateOfDrag.Right:
                Person.SetAnimation(CharacterState.ScruffDragRight);
                break;
            case StateOfDrag.Idle:
                Person.SetAnimation(CharacterState.ScruffDragIdle);
                break;
            case StateOfDrag.Action when targetPlace != null:
                interactiveCharacter.PrepareAction(targetPlace.ActionName);
                break;
        }
    }
}
