using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>Shows each choice on the card: the part takes the chosen picture, comes into view if it was not there, and the card pops.</summary>
public sealed class PostcardLook : Component
{
    public required DesignPanel panel;
    public required List<SpriteRenderer> slots;
    public required PreviewSlot preview;

    PostcardSoundManager sounds = null!;

    [Quack]
    void Construct(PostcardSoundManager sounds) => this.sounds = sounds;

    protected override void Awake() => panel.Chosen += Chosen;

    void Chosen(int tab, int card)
    {
        var slot = slots[tab];
        slot.Sprite = PostcardChoices.Slots[tab].Choices[card];
        slot.Node.SetActive(true);
        preview.Pop();
        sounds.PlayPick();
    }
}
