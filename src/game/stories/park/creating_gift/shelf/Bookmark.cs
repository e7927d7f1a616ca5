/*
 * Opens and closes one tab and disables its button while the tab is open, so BookmarksContoller
 * must hide the old bookmark to make it pressable again when another is shown.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

namespace Stories.Childrens.Field.CreatingGift.UI;

/// <summary>The button of one tab of the shelf.</summary>
public sealed class Bookmark : Component
{
    CreatingGiftSoundManager sounds = null!;

    public required GiftTab Content { get; init; }
    public required Button Button { get; init; }

    public void Show()
    {
        Button.Interactable = false;
        sounds.PlayChoiceABookmark();
        Content.Show(Retractable.SlideSeconds);
    }

    public void Hide()
    {
        Button.Interactable = true;
        Content.Hide(Retractable.SlideSeconds);
    }

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
