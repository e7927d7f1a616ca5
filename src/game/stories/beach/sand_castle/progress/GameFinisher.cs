namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// Counts the pieces that the building rules have placed, decorations aside, and once there are enough brings the finish
/// button, again at every later one.
/// </summary>
public sealed class GameFinisher : Component
{
    public int targetPlacedPartsCount;
    public required FinishGameButton finishButton;

    int placedParts;

    public void ShowFinishButton() => finishButton.Show();

    protected override void OnEnable() => PartPlacigOperator.OnPartPlaced += OnPartPlaced;

    protected override void OnDisable() => PartPlacigOperator.OnPartPlaced -= OnPartPlaced;

    void OnPartPlaced()
    {
        placedParts++;
        if (placedParts >= targetPlacedPartsCount)
            ShowFinishButton();
    }
}
