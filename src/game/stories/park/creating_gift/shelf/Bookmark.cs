using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using static Stories.Childrens.Field.CreatingGift.UI.GiftUIContainer;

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
        Content.Show(SlideTime);
    }

    public void Hide()
    {
        Button.Interactable = true;
        Content.Hide(SlideTime);
    }

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
