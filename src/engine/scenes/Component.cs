namespace Bunting.Engine.Scenes;

/// <summary>Behaviour attached to a node. The engine calls the virtual methods; what they throw is logged.</summary>
public abstract class Component : SceneObject
{
    [Copied] bool enabled = true;
    bool hasRoutines;
    bool waking;

    /// <summary>The node that this is attached to, from <see cref="Node.Add"/> on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame calls, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake)
                Refresh();
        }
    }

    /// <summary>Whether this is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Components with a lower order wake, start and update first.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool IsAwake { get; private set; }
    internal bool IsDying { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The frame calls whose lists hold this component now.</summary>
    internal Calls Listed { get; set; }

    /// <summary>The first component of a type on the same node, or null.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs the first step inside this call and the rest as it asks, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Routine.Start(this, steps);
    }

    /// <summary>Ends the routine of this component that runs these steps, if there is one.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) => Routine.StopAllOf(this, steps);

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Routine.StopAllOf(this);
        hasRoutines = false;
    }

    public sealed override void DestroyNow()
    {
        if (IsDying)
            return;
        Finish();
        Node.Detach(this);
    }

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after everything in the scene has woken.</summary>
    protected virtual void Start() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void PhysicsUpdate() { }

    protected virtual void Update() { }

    /// <summary>After the frame's routines, tweens and rigs.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>When the node or one of its ancestors has got a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Wakes, enables or disables this to match its flags, which any of those calls may change again.</summary>
    internal void Refresh()
    {
        if (!IsAwake && Node.IsActive && !IsDying)
        {
            IsAwake = waking = true;
            AuthoredFields.ReportMissing(this);
            Call(Calls.Awake);
            waking = false;
        }
        if (!Node.IsActive)
            StopAllRoutines();

        var shouldRun = IsAwake && !waking && !IsDying && enabled && Node.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Lifecycle.Enlist(this);
        Call(shouldRun ? Calls.OnEnable : Calls.OnDisable);
    }

    internal void Finish()
    {
        if (IsDying)
            return;
        IsDying = true;
        Refresh();
        if (IsAwake)
        {
            IsAwake = false;
            Call(Calls.OnDestroy);
        }
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Calls call)
    {
        using var turn = Log.TurnOf(this);
        try
        {
            switch (call)
            {
                case Calls.Awake: Awake(); break;
                case Calls.OnEnable: OnEnable(); break;
                case Calls.Start: Start(); break;
                case Calls.PhysicsUpdate: PhysicsUpdate(); break;
                case Calls.Update: Update(); break;
                case Calls.LateUpdate: LateUpdate(); break;
                case Calls.OnParentChanged: OnParentChanged(); break;
                case Calls.OnDisable: OnDisable(); break;
                case Calls.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
