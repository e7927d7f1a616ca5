namespace Stories.Childrens.Forest.BagRace;

/// <summary>How one hopping racer's hops are drawn, each bound stretched or shrunk by its state's share.</summary>
public sealed class JumpingSettings
{
    public float minDistance = 2, maxDistance = 3;
    public float minUpDistance = 0.9f, maxUpDistance = 1.1f;
    public float minDuration = 0.25f, maxDuration = 0.75f;
    public float minDelay = 0.1f, maxDelay = 0.4f;
    public float distanceToCatching = 3;
    public JumpStatePercentage statePercentage = new();

    float percentState;
    JumpingState currentState = JumpingState.Standard;

    public float DistanceToCatching => distanceToCatching;

    public void SetPercentInCurrentState(JumpingState state) =>
        (currentState, percentState) = (state, statePercentage.GetPercentInState(state));

    // A slow racer hops shorter, longer in the air and rests longer; every other state the other way round.
    public float JumpDistance() => Slow ? GetInvertAnyJumpValue(minDistance, maxDistance) : GetAnyJumpValue(minDistance, maxDistance);

    public float JumpUpDistance() => GetAnyJumpValue(minUpDistance, maxUpDistance);

    public float JumpDuration() => Slow ? GetAnyJumpValue(minDuration, maxDuration) : GetInvertAnyJumpValue(minDuration, maxDuration);

    public float JumpDelay() => Slow ? GetAnyJumpValue(minDelay, maxDelay) : GetInvertAnyJumpValue(minDelay, maxDelay);

    public float GetAnyJumpValue(float min, float max) => Rng.Range(min + GetPercent(min), max + GetPercent(max));

    public float GetInvertAnyJumpValue(float min, float max) => Rng.Range(min - GetPercent(min), max - GetPercent(max));

    public float GetPercent(float value) => value / 100 * percentState;

    bool Slow => currentState == JumpingState.Slow;
}

public enum JumpingState { Standard, Slow, Fast, Catching }

/// <summary>By how many percent each state stretches a hop's bounds.</summary>
public sealed class JumpStatePercentage
{
    public float standard;
    public float catching = 15;
    public float fast = 15;
    public float slow = 10;

    public float GetPercentInState(JumpingState state) => state switch
    {
        JumpingState.Standard => standard,
        JumpingState.Catching => catching,
        JumpingState.Fast => fast,
        JumpingState.Slow => slow,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
