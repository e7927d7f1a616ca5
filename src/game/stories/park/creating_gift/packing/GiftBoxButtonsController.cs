/*
 * Keeps a strip of buttons and remembers in currentButton whose content is open. A click, or a
 * call to ShowContent, hides the old content before showing the new one. ShowButtons opens the
 * default content and slides the strip in; HideAllContent closes the contents and slides it out.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using static Stories.Childrens.Field.CreatingGift.PanelButton;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The strip of design buttons, of whose panels one is open at a time.</summary>
public sealed class GiftBoxButtonsController : Component
{
    public required List<PanelButton> buttonType;
    public required RetractableUiElement retractableUiElement;
    public required PanelButton defaultButton;

    CreatingGiftSoundManager sounds = null!;
    /// <summary>
    /// Null until some content is first shown. HideAllContent leaves it set, so the next
    /// ShowContent hides that content once more, then opens its own.
    /// </summary>
    PanelButton? currentButton;

    public List<PanelButton> ButtonType => buttonType;

    public void ShowButtons()
    {
        ShowContent(defaultButton);
        retractableUiElement.Show(Retractable.SlideSeconds);
    }

    public void HideAllContent()
    {
        buttonType.ForEach(button => button.ContentHide());
        retractableUiElement.Hide(Retractable.SlideSeconds);
    }

    public void ShowContent(PanelButton button)
    {
        currentButton?.ContentHide();
        sounds.PlayChangeButton();
        button.ContentShow();
        currentButton = button;
    }

    public void ShowContent(TypeOfButton type) => ShowContent(Find(type));

    public void LockButton(TypeOfButton type) => Find(type).Lock();

    public void UnLockButton(TypeOfButton type) => Find(type).UnLock();

    public void UnLockButtons() => buttonType.ForEach(button => button.UnLock());

    /// <summary>
    /// Everything waits for the button's own appearance to end. Then each content is hidden, not
    /// just the current one, and the new one opens without the change sound; onShow may be null.
    /// </summary>
    public void ShowButtonAndContent(TypeOfButton type, Action? onShow) => Find(type).ButtonShow(() =>
    {
        buttonType.ForEach(button => button.ContentHide());
        currentButton = Find(type);
        currentButton.ContentShow();
        onShow?.Invoke();
    });

    protected override void Awake() => buttonType.ForEach(button => button.Button.Clicked += () => ShowContent(button));

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;

    /// <summary>
    /// Throws when no button has the type, so each type passed in must be in the list. With
    /// duplicates, the first wins.
    /// </summary>
    PanelButton Find(TypeOfButton type) => buttonType.First(button => button.ButtonType == type);
}
