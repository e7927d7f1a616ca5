/*
 * Swaps the spark's sprite every 0.1 seconds, in a routine that Start begins and that has no end
 * of its own.
 */
namespace Game.Scripts.Additions.WellDone;

/// <summary>Keeps a rocket's spark flickering.</summary>
public sealed class Rocket : Component
{
    const float SecondsPerSpark = 0.1f;

    public required Image spark;
    public required List<Sprite> sparks;

    protected override void Start() => StartRoutine(Flicker());

    IEnumerator<Wait> Flicker()
    {
        // Starts at 1 because the image is laid out with the first sprite: three sparks go 1, 2,
        // 0, 1.
        for (var index = 1; ; index++)
        {
            yield return Wait.Seconds(SecondsPerSpark);
            spark.Sprite = sparks[index % sparks.Count];
        }
    }
}
