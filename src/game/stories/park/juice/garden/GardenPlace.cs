
namespace Stories.Childrens.Field.Juice;

/// <summary>
/// A bed whose plants grow a stage each time the water it has had passes a threshold. It is done when it reaches its last
/// stage, whatever its gauge shows.
/// </summary>
public sealed class GardenPlace : Component
{
    const float GrowAnimationTime = 0.2f;

    /// <summary>In ascending <see cref="GrowParameters.maxGrowValue"/>.</summary>
    public required List<GrowParameters> growParameters;
    public required List<Green> greens;
    public required WateringIcon wateringIcon;

    // None of the list's, so that the first watering always applies an entry.
    GrowParameters currentGrowParameter = new(-1);
    float currentGrowValue;

    public event Action<GardenPlace>? OnWateringComplete;

    public float Water => currentGrowValue;

    public bool IsFinished => ReferenceEquals(currentGrowParameter, growParameters[^1]);

    public void WaterGreens(float waterStep)
    {
        currentGrowValue += waterStep;
        wateringIcon.Fill(currentGrowValue);
        var entry = growParameters.Find(parameters => parameters.maxGrowValue > currentGrowValue) ?? growParameters[^1];
        if (ReferenceEquals(entry, currentGrowParameter))
            return;
        currentGrowParameter = entry;
        greens.ForEach(green => green.ApplyGrowParameters(entry, GrowAnimationTime));
        if (!IsFinished)
            return;
        wateringIcon.Hide();
        OnWateringComplete?.Invoke(this);
        greens.ForEach(green => green.PlayParticles(0));
    }

    protected override void Awake() => wateringIcon.maxValue = growParameters[^1].maxGrowValue;

    protected override void Start() => greens.ForEach(green => green.ApplyGrowParameters(growParameters[0], 0));
}
