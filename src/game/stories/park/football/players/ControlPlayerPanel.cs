using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football.UI;

/// <summary>The sliding row of buttons that steers the birthday child.</summary>
public sealed class ControlPlayerPanel : Component
{
    public required PlayerController player;
    public required List<Button> controlButtons;
    public required List<RetractableUiElement> retractableButtons;
    public required RetractableUiElement retractableUiElement;
    public float movingDelayPerformance = 0.091f;
    public float showDuration = 0.75f;

    int moveValue;

    public void AllowInteractiveButtons()
    {
        controlButtons.ForEach(button => button.Interactable = true);

        // An eager child holds an arrow down all through the countdown.
        player.Move(moveValue);
    }

    public void DisallowInteractiveButtons() => controlButtons.ForEach(button => button.Interactable = false);

    public void Show()
    {
        retractableUiElement.OnPanelOpened += ShowButtons;
        retractableUiElement.Show(showDuration / retractableButtons.Count + 1);
    }

    /// <summary>A direction reaches the player only if it is held for a moment; 0 stops at once.</summary>
    public void MovePlayer(int value)
    {
        moveValue = value;
        if (value == 0)
            player.Move(0);
        else
            this.AfterRealSeconds(movingDelayPerformance, MoveIfHeld);

        void MoveIfHeld()
        {
            if (moveValue != 0)
                player.Move(moveValue = value);
        }
    }

    void ShowButtons()
    {
        retractableUiElement.OnPanelOpened -= ShowButtons;
        StartRoutine(SlideButtonsIn());
    }

    IEnumerator<Wait> SlideButtonsIn()
    {
        var count = retractableButtons.Count;
        var step = (showDuration - showDuration / count + 1) / (2 * count);
        foreach (var button in retractableButtons)
        {
            yield return Wait.Seconds(step);
            button.Show(step);
        }
    }
}
