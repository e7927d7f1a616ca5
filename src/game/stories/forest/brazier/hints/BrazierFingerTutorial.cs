/*
 * Points the finger from the serving table to the last empty plate in the list, and shows nothing
 * outside the serving mission or once every plate is filled.
 */
using Orvane.Helper;

namespace Stories.Children.Field.Brazier;

/// <summary>Shows an idle child the way from the serving table to an empty plate.</summary>
public sealed class BrazierFingerTutorial : IdleHint
{
    const float DragTime = 0.75f;

    public required MissionController missionController;
    public required Node bakedMealContainer;
    public required List<Plate> plates;

    public void DetermineMission()
    {
        // FindLast gives null when no plate is empty, and the pattern then fails.
        if (missionController.Current is DistributionItemsMission && plates.FindLast(plate => plate.IsEmpty) is { } plate)
            FingerHelper.PointToPoint(bakedMealContainer, plate.Node, DragTime);
    }

    public void DisableFingers() => FingerHelper.Hide();

    protected override void ShowHint() => DetermineMission();

    protected override void HideHint() => DisableFingers();
}
