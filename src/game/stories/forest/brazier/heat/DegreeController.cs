/*
 * Keeps one heat value that fan taps raise and that spray taps and a steady decline lower. Both
 * directions clamp the value and end in Report, which picks the matching state and then sends the
 * heat's share of the maximum to the static event's listeners. A change of state stops the old
 * action before the new one starts. Init has to run before the states are looked up, since it caps
 * and sorts them.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;

/// <summary>The heat of the coals: the fan raises it, time and the spray lower it, and its ranges set off actions.</summary>
public sealed class DegreeController : Component
{
    public List<StateOfDegree> stateOfDegrees = [];
    public float startMinValue;
    public float maxValue = 100;

    /// <summary>The heat lost in each physics step.</summary>
    public float permanentDecline;
    /// <summary>
    /// Real seconds between entering the range of a fire action and its start; leaving the range
    /// sooner cancels the start.
    /// </summary>
    public float delayForFireState = 3;

    Fan fan = null!;
    Spray spray = null!;
    Routine? delayedStart;
    float minValue;
    bool declineIsActive;

    /// <summary>The heat as a share of the maximum.</summary>
    public static event Action<float>? OnPercentDegreeUpdate;

    public event Action? OnMaxDegree;

    public StateOfDegree? CurrentState { get; private set; }
    public float CurrentDegree { get; private set; }
    public float MaxValue => maxValue;

    /// <summary>Whether the states run their actions.</summary>
    public bool ActivityIsActive { get; private set; }

    public void Init()
    {
        minValue = startMinValue;
        var capped = stateOfDegrees.Select(state => state with { EndValue = MathF.Min(state.EndValue, maxValue) });
        // The order settles shared borders, as StateAt takes the first match: with ranges 0 to 50
        // and 50 to 100, a heat of 50 belongs to the first.
        stateOfDegrees = [.. capped.OrderBy(state => state.EndValue)];
    }

    public void AddDegree(float degree)
    {
        CurrentDegree = Mathx.Clamp(CurrentDegree + degree, minValue, maxValue);
        // Raised on each addition that ends at the maximum, not just the first, and before Report,
        // so listeners act ahead of the state change.
        if (CurrentDegree >= maxValue)
            OnMaxDegree?.Invoke();
        Report();
    }

    public void DecreaseDegree(float degree)
    {
        CurrentDegree = Mathx.Clamp(CurrentDegree - degree, minValue, maxValue);
        Report();
    }

    /// <summary>
    /// Turning this on starts nothing by itself: the next change of heat enters the state. Turning
    /// it off stops the running action at once.
    /// </summary>
    public void SetActivities(bool value)
    {
        ActivityIsActive = value;
        if (!value)
            DeactivateActions();
    }

    /// <summary>
    /// Leaves the present heat alone until the next change clamps it, and is overwritten if Init
    /// runs later.
    /// </summary>
    public void SetMinValue(float value) => minValue = value;

    public void ActivateThermometer() => declineIsActive = true;

    public void DeactivateThermometer() => declineIsActive = false;

    public float ValueToPercent(float value) => value / maxValue;

    [Quack]
    void Construct(Fan heater, Spray cooler) => (fan, spray) = (heater, cooler);

    protected override void OnEnable()
    {
        fan.OnDim += AddDegree;
        spray.OnSpray += DecreaseDegree;
    }

    protected override void OnDisable()
    {
        fan.OnDim -= AddDegree;
        spray.OnSpray -= DecreaseDegree;
    }

    protected override void Start() => Init();

    protected override void PhysicsUpdate()
    {
        if (declineIsActive)
            DecreaseDegree(permanentDecline);
    }

    void Report()
    {
        if (ActivityIsActive)
            Enter(StateAt(CurrentDegree));
        OnPercentDegreeUpdate?.Invoke(ValueToPercent(CurrentDegree));
    }

    StateOfDegree? StateAt(float degree)
    {
        foreach (var state in stateOfDegrees)
        {
            if (state.Contains(degree))
                return state;
        }
        return null;
    }

    void Enter(StateOfDegree? state)
    {
        // Heat is reported at every step of the decline, so without this check an action would
        // restart again and again within its range.
        if (state == CurrentState)
            return;
        DeactivateActions();
        CurrentState = state;
        if (state?.BrazierAction is FireBrazierAction fire)
            delayedStart = this.AfterRealSeconds(delayForFireState, fire.StartAction);
        else
            state?.BrazierAction.StartAction();
    }

    void DeactivateActions()
    {
        DelayedCallHandler.StopDelayedCall(delayedStart);
        CurrentState?.BrazierAction.StopAction();
        CurrentState = null;
    }
}
