namespace Stories.Childrens.Field.Football;

/// <summary>A ball sensor on a player's figure.</summary>
public sealed class CheckBallCollision : TriggerCheckEvent<Ball>
{
    public required Collider collider;

    /// <summary>True when the ball enters, false when it leaves.</summary>
    public event Action<bool>? OnCheckBall;

    public void SwitchActive(bool value) => collider.Enabled = value;

    protected override void OnEnable()
    {
        OnCollisionEnter += Report;
        OnCollisionExit += Report;
    }

    protected override void OnDisable()
    {
        OnCollisionEnter -= Report;
        OnCollisionExit -= Report;
    }

    void Report(TriggerCheckEvent<Ball> sensor) => OnCheckBall?.Invoke(OnCollision);
}
