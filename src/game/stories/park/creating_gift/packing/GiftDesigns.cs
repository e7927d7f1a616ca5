using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Dresses the box in each design chosen on the panel. Every tray begins with a design of its own chosen.</summary>
public sealed class GiftDesigns : Component
{
    public required DesignPanel panel;
    public required GiftBoxController looks;

    CreatingGiftSoundManager sounds = null!;

    protected override void Awake()
    {
        panel.Chosen += (tab, card) =>
        {
            sounds.PlaySelectElementSidePanel();
            looks.SetData(DesignPanels.Parts[tab], card);
        };
        panel.Opened += _ =>
        {
            sounds.PlayChangeButton();
            sounds.PlayShowSidePanel();
        };
    }

    protected override void Start()
    {
        for (var tab = 0; tab < panel.tabs.Count; tab++)
        {
            if (panel.tabs[tab].Cards.Count > 0)
                panel.Choose(tab, Rng.Range(0, panel.tabs[tab].Cards.Count));
        }
    }

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
