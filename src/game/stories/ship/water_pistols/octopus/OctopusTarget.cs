using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Game.Stories.Childrens.Boat.WaterPistols.Sounds;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The target that the octopus holds up: every few drops on it fill one part of the amphora.</summary>
public sealed class OctopusTarget : Component, ITriggerEnter, ITriggerExit
{
    const float SplashSeconds = 0.3f;

    /// <summary>Drops that fill the whole amphora; at least as many as it has parts, or every drop fills one.</summary>
    public int pointsToFillingAmfora = 72;

    public required SprayAnimation sprayAnimation;

    WaterPistolsSoundManager sounds = null!;
    int partNumbers = 12;
    int pointsToFillingPart;
    int currentPioints;
    float fillingPartComplete;
    bool filled;

    /// <summary>Each filled part, with the parts filled so far.</summary>
    public event Action<float>? OnSetFillingParts;

    /// <summary>Once, when the last part fills.</summary>
    public event Action? OnFilling;

    public int PartNumbers
    {
        get => partNumbers;
        set => partNumbers = value;
    }

    public float FilledParts => fillingPartComplete;

    [Quack]
    void Construct(WaterPistolsSoundManager soundManager) => sounds = soundManager;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Water>() is null)
            return;
        currentPioints++;
        sprayAnimation.Spray(SplashSeconds);
        sounds.PlayTargetHit();
        if (currentPioints >= pointsToFillingPart)
        {
            currentPioints = 0;
            OnSetFillingParts?.Invoke(++fillingPartComplete);
        }
        if (fillingPartComplete >= partNumbers && !filled)
        {
            filled = true;
            OnFilling?.Invoke();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<Water>() is not null)
            sounds.PauseTargetHit();
    }

    protected override void Awake() => pointsToFillingPart = pointsToFillingAmfora / partNumbers;
}
