using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>
/// Shows each choice on the card: the part takes the chosen picture, comes into view if it was not there, and the card pops.
/// A card that starts from its kept design shows that design, paw prints and all; the child must still change each part.
/// </summary>
public sealed class PostcardLook : Component
{
    public required DesignPanel panel;
    public required List<SpriteRenderer> slots;
    public required PreviewSlot preview;
    public required PostLoader postLoader;
    public required List<Node> paws;

    /// <summary>Whether the card starts from the design kept in the settings.</summary>
    public bool loadSprites;

    PostcardSoundManager sounds = null!;

    [Quack]
    void Construct(PostcardSoundManager sounds) => this.sounds = sounds;

    /// <summary>Each part in the kept choice, or none where that choice is not among the part's; every print down.</summary>
    public void LoadSprites()
    {
        for (var tab = 0; tab < slots.Count; tab++)
        {
            var choices = PostcardChoices.Slots[tab].Choices;
            var index = postLoader.Load((PostEnumContainer.ItemType)tab);
            var known = index >= 0 && index < choices.Length;
            slots[tab].Node.SetActive(known);
            if (known)
                slots[tab].Sprite = choices[index];
        }
        foreach (var paw in paws)
            paw.LocalScale = Vec2.One;
    }

    protected override void Awake()
    {
        panel.Chosen += Chosen;
        if (loadSprites)
            LoadSprites();
    }

    void Chosen(int tab, int card)
    {
        var slot = slots[tab];
        slot.Sprite = PostcardChoices.Slots[tab].Choices[card];
        slot.Node.SetActive(true);
        preview.Pop();
        sounds.PlayPick();
    }
}
