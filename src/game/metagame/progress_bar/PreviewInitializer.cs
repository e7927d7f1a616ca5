/*
 * Turns the two thresholds into fractions of the maximum and lays three adjoining sections between
 * them, from 0 to 1.
 */
namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>Lays the three sections along the bar.</summary>
public sealed class PreviewInitializer : Component
{
    public required ProgressSection defaultSection;
    public required ProgressSection middleSection;
    public required ProgressSection highSection;

    public IReadOnlyList<ProgressSection> ProgressSections => [defaultSection, middleSection, highSection];

    public void InitializePreview(float maxProgress, float middleValue, float highValue)
    {
        // With a maximum of 200, a middle value of 50 and a high value of 150, the sections meet
        // at 0.25 and 0.75. The maximum must not be 0.
        var (middle, high) = (middleValue / maxProgress, highValue / maxProgress);
        defaultSection.InitSection((0, 0), (middle, 1));
        middleSection.InitSection((middle, 0), (high, 1));
        highSection.InitSection((high, 0), (1, 1));
    }
}
