namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>A child that runs to places and does there whatever each is for.</summary>
public sealed class InteractiveCharacter : Component, IMouseDownHandler, IMouseUpHandler
{
    public required Character character;
    public required NavAgent navMeshAgent;
    public required SortingGroupChanger sortingGroupChanger;
    public List<Collider> characterColliders = [];
    public InteractiveActionBase[] interactActions = [];

    readonly Dictionary<InteractActionName, InteractiveActionBase> actions = [];
    InteractiveActionBase? currentAction;

    public event Action<InteractiveCharacter>? OnCharacterSelected;
    public event Action<InteractiveCharacter>? OnCharacterUnSelected;

    /// <summary>One run of the current action is over.</summary>
    public event Action? OnActionCompleted;

    public Character Person => character;
    public SortingGroupChanger OrderChanger => sortingGroupChanger;

    /// <summary>The place whose occupant this is. The place keeps it up to date.</summary>
    public InteractivePlace? CurrentInteractivePlace { get; internal set; }

    /// <summary>Where it stood when it was last picked up.</summary>
    public Vec2 PrevPosition { get; set; }

    public void PrepareAction(InteractActionName name) => Find(name)?.PrepareLogic();

    public void StartAction(InteractActionName name, Component[] objectsOnPlace, Direction placeDirection)
    {
        if (Find(name) is not { } action)
            return;
        currentAction?.OnActionComplete -= ActionCompleted;
        currentAction = action;
        action.OnActionComplete += ActionCompleted;
        action.StartLogic(objectsOnPlace, placeDirection);
    }

    /// <summary>An action is stopped only once: by a second time its props may be in another child's hands.</summary>
    public void StopAction()
    {
        (var action, currentAction) = (currentAction, null);
        action?.OnActionComplete -= ActionCompleted;
        action?.Interrupt();
    }

    /// <summary>Runs round the obstacles to a point, by way of the nearest ground if it stands off the walkable area.</summary>
    public void NavMoveTo(Vec2 target, Action? callback = null)
    {
        var path = navMeshAgent.PathTo(target);
        character.SetMoveType(MovingType.Run).MovePath(path[0] == Node.Position ? path : [Node.Position, .. path], callback);
    }

    public void StopMoving() => character.StopMoving();

    public void SetInteractable(bool isInteractive) => characterColliders.ForEach(collider => collider.Enabled = isInteractive);

    public void EnableNavMeshAgent() => navMeshAgent.Enabled = true;

    public void DisableNavMeshAgent() => navMeshAgent.Enabled = false;

    void IMouseDownHandler.OnMouseDown() => OnCharacterSelected?.Invoke(this);

    void IMouseUpHandler.OnMouseUp() => OnCharacterUnSelected?.Invoke(this);

    protected override void Awake()
    {
        foreach (var action in interactActions)
            (actions[action.ActionName], action.ActionCharacter) = (action, this);
    }

    InteractiveActionBase? Find(InteractActionName name)
    {
        if (name == InteractActionName.None)
            return null;
        if (!actions.TryGetValue(name, out var action))
            Log.Error($"has no action for a {name} place", this);
        return action;
    }

    void ActionCompleted()
    {
        currentAction?.OnActionComplete -= ActionCompleted;
        OnActionCompleted?.Invoke();
    }
}
