/*
 * Joins the box and its timer into one opening and one closing movement, and passes taps on while
 * they are allowed. Opening shrinks the timer first and opens the box when that ends; closing
 * cancels a running opening. The controller sets clickability separately, so a tap can count
 * before the box has opened.
 */
namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>The gift box with its timer.</summary>
public sealed class DailyRewardView : Component, IPointerClickHandler
{
    const float TimerSeconds = 0.5f;

    public required BonusBox bonusBox;
    public required DailyRewardTimer timer;

    Sequence? opening;

    public event Action? OnClick;

    public bool IsClickable { get; private set; }

    public void CloseDailyBonus()
    {
        // After an early tap, the opening would go on and open the closed box.
        opening.KillIfValid();
        timer.Show(TimerSeconds);
        bonusBox.Close();
    }

    public void OpenDailyBonus()
    {
        opening.KillIfValid();
        // The box opens after the timer's 0.5 seconds of shrinking, not at once.
        opening = new Sequence().Append(timer.Hide(TimerSeconds)).OnComplete(bonusBox.Open);
    }

    public void SetTime(float seconds) => timer.SetTime(seconds);

    public void ActivateInteractable() => IsClickable = true;

    public void DeactivateInteractable() => IsClickable = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsClickable)
            OnClick?.Invoke();
    }
}
