/*
 * Counts Water drops entering the trigger and raises OnFiling at pointsToFilling, which
 * EmotionManager answers with sadness. Each drop restarts a half-second window; when it runs out,
 * Update clears the count.
 */
using Game.Stories.Childrens.Boat.WaterPistols.Shooting;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The octopus's face: a few drops on it in quick succession, and it is upset.</summary>
public sealed class FaceTarget : Component, ITriggerEnter
{
    const float QuickSeconds = 0.5f;

    public int pointsToFilling = 3;

    int currentPoints;
    float countTime = QuickSeconds;

    public event Action? OnFiling;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Water>() is null)
            return;
        currentPoints++;
        countTime = QuickSeconds;
        if (currentPoints < pointsToFilling)
            return;
        // Cleared so that the next upset takes a full set again.
        currentPoints = 0;
        OnFiling?.Invoke();
    }

    protected override void Update()
    {
        countTime -= Clock.DeltaTime;
        if (countTime < 0)
            currentPoints = 0;
    }
}
