namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// Shows the trick buttons one after another; a tap on any hides them all and, a moment later, has the clown perform
/// its trick. They come back after each trick, and leave for good once the show's end is confirmed.
/// </summary>
public sealed class ButtonsManager : Component
{
    public required List<FocusButton> focusButtons;
    public required List<Node> showButtonPositions;
    public required Node hideButtonPosition;
    public required QuombClown quombClown;
    public float delayToPlayFocus = 1;
    public float durationIntervalButtons = 0.1f;

    readonly Dictionary<FocusButton, Action[]> taps = [];
    Routine? pendingFocus;

    public IReadOnlyList<FocusButton> FocusButtons => focusButtons;

    /// <summary>A button without a place of its own to fly to is left out of the show.</summary>
    protected override void Awake()
    {
        var placed = Math.Min(focusButtons.Count, showButtonPositions.Count);
        foreach (var unplaced in focusButtons.Skip(placed))
            unplaced.Node.SetActive(false);
        focusButtons.RemoveRange(placed, focusButtons.Count - placed);
        for (int i = 0; i < placed; i++)
            (focusButtons[i].ShowPointPosition, focusButtons[i].HidePointPosition) = (showButtonPositions[i], hideButtonPosition);
    }

    protected override void OnEnable()
    {
        QuombClown.OnFocusEnded += ShowButtons;
        ConfirmEndGameButton.OnEndGameIsConfirm += EndConfirmed;
    }

    protected override void OnDisable()
    {
        QuombClown.OnFocusEnded -= ShowButtons;
        ConfirmEndGameButton.OnEndGameIsConfirm -= EndConfirmed;
        RemoveTaps();
    }

    public void ShowButtons()
    {
        RemoveTaps();
        foreach (var button in focusButtons)
        {
            // The click's handlers are read before the first runs, so hiding them all still lets the trick start.
            Action[] handlers = [HideButtons, () => PlaySelectFocus(button.Focus)];
            taps[button] = handlers;
            foreach (var handler in handlers)
                button.Button.Clicked += handler;
        }
        StartRoutine(OneAfterAnother(button => button.Show()));
    }

    public void HideButtons()
    {
        RemoveTaps();
        StartRoutine(OneAfterAnother(button => button.Hide(1)));
    }

    public void PlaySelectFocus(Focus state)
    {
        SoundsController.PlaySound(SoundNames.RoundButtonClick).SetVolume(0.75f);
        pendingFocus = this.DelayedCall(delayToPlayFocus, () => quombClown.PlayFocusAnimation(state));
    }

    void EndConfirmed()
    {
        ConfirmEndGameButton.OnEndGameIsConfirm -= EndConfirmed;
        // A trick tapped just before the confirm would otherwise be performed behind the well-done panel.
        pendingFocus?.Stop();
        HideButtons();
        QuombClown.OnFocusEnded -= ShowButtons;
        RemoveTaps();
    }

    void RemoveTaps()
    {
        foreach (var (button, handlers) in taps)
        {
            foreach (var handler in handlers)
                button.Button.Clicked -= handler;
        }
        taps.Clear();
    }

    IEnumerator<Wait> OneAfterAnother(Action<FocusButton> move)
    {
        foreach (var button in focusButtons)
        {
            move(button);
            yield return Wait.Seconds(durationIntervalButtons);
        }
    }
}
