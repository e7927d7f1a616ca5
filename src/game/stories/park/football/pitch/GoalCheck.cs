using Game.Scripts.Additions.StartCountdown;

namespace Stories.Childrens.Field.Football;

/// <summary>A ball sensor on a goal. It can count once and then stay blind until the next kick-off.</summary>
public sealed class GoalCheck : TriggerCheckEvent<Ball>
{
    public bool disableIfIsCheck;

    public event Action? OnBallChecked;

    protected override void OnEnable()
    {
        OnCollisionEnter += BallEntered;
        StartCountdown.OnEndCount += Arm;
    }

    protected override void OnDisable()
    {
        OnCollisionEnter -= BallEntered;
        StartCountdown.OnEndCount -= Arm;
    }

    void Arm() => OnCheck = true;

    void BallEntered(TriggerCheckEvent<Ball> sensor)
    {
        if (disableIfIsCheck)
            OnCheck = false;
        OnBallChecked?.Invoke();
    }
}
