/*
 * Opens and closes one tray of designs and keeps its button in step. ContentShow locks the button,
 * plays the sound and slides the tray in; ContentHide unlocks it and slides the tray out.
 * ButtonShow and ButtonHide move the button itself, where it has a retractable of its own.
 * Construct must supply the sounds before the first ContentShow.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The button that opens one panel of designs.</summary>
public sealed class PanelButton : Component
{
    /// <summary>For a button that slides in by itself rather than with the strip.</summary>
    public RetractableUiElement? buttonRetractable;

    CreatingGiftSoundManager sounds = null!;

    public enum TypeOfButton { Package, Ribbon, Bow }

    public required TypeOfButton ButtonType { get; init; }
    public required Button Button { get; init; }
    public required GiftBoxPanelController GiftBoxPanelController { get; init; }

    public RetractableUiElement Content => GiftBoxPanelController.retractableUiElement;
    public UiRect RectTransform => Button.UiRect;

    public void ContentShow()
    {
        // Locked while its tray is open, so a second press cannot open it again.
        Lock();
        sounds.PlayShowSidePanel();
        Content.Show(Retractable.SlideSeconds);
    }

    public void ContentHide()
    {
        UnLock();
        Content.Hide(Retractable.SlideSeconds);
    }

    public void Lock() => Button.Interactable = false;

    public void UnLock() => Button.Interactable = true;

    public void ButtonShow(Action? onComplete)
    {
        buttonRetractable?.Show(Retractable.SlideSeconds);
        onComplete?.Invoke();
    }

    public void ButtonHide(Action? callback)
    {
        // The handler takes itself off when it runs, so later closings do not repeat the callback.
        buttonRetractable?.OnPanelClosed += Closed;
        buttonRetractable?.Hide(Retractable.SlideSeconds);

        void Closed()
        {
            buttonRetractable?.OnPanelClosed -= Closed;
            callback?.Invoke();
        }
    }

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
