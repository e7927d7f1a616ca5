namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>What one child does at one kind of place. The place starts it again and again, a run at a time.</summary>
public abstract class InteractiveActionBase : Component
{
    public InteractActionName actionName;

    int stops;

    public event Action? OnActionComplete;

    public InteractActionName ActionName => actionName;
    public Direction Direction { get; set; } = Direction.Right;

    /// <summary>A flag for each action to use in its own way.</summary>
    public bool IsAvailable { get; set; }

    public InteractiveCharacter ActionCharacter { get; set; } = null!;

    protected Character Person => ActionCharacter.Person;

    public static T? GetObjectOfTypeFromArray<T>(Component[] inputObjects) where T : class =>
        inputObjects.OfType<T>().FirstOrDefault();

    /// <summary>The child is being carried over a place of this kind.</summary>
    public virtual void PrepareLogic()
    {
    }

    public abstract void StartLogic(Component[] objectsOnPlace, Direction placeDirection);

    /// <summary>Ends the run at once and puts the props back.</summary>
    public abstract void StopLogic();

    /// <summary>Drops whatever the run still waits for, then stops it.</summary>
    public void Interrupt()
    {
        stops++;
        StopAllRoutines();
        StopLogic();
    }

    protected static List<T> GetListOfType<T>(Component[] inputObjects) => [.. inputObjects.OfType<T>()];

    /// <summary>A prop without which the action cannot run.</summary>
    protected static T Prop<T>(Component[] objectsOnPlace) where T : class =>
        GetObjectOfTypeFromArray<T>(objectsOnPlace) ?? throw new InvalidOperationException($"The place has no {typeof(T).Name}.");

    protected virtual void ActionComplete() => OnActionComplete?.Invoke();

    /// <summary>Plays a state facing <see cref="Direction"/>, and goes on when it ends unless the action was stopped.</summary>
    protected void Play(CharacterState state, Action? then = null) =>
        Person.SetAnimation(state, then is null ? null : UnlessStopped(then)).SetDirection(Direction);

    /// <summary>Calls back after real seconds unless the action is stopped first.</summary>
    protected Routine After(float seconds, Action call) => this.DelayedRealCall(seconds, call);

    /// <summary>Wraps a callback so that it does nothing once the action has been stopped.</summary>
    protected Action UnlessStopped(Action call)
    {
        var stopsBefore = stops;
        return () =>
        {
            if (stops == stopsBefore)
                call();
        };
    }
}
