using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>
/// The child designs the card; the tick sends it off, and a while later the well-done panel shows the card and leads back to
/// the map. It never ends itself, and pays nothing.
/// </summary>
public sealed class PostcardMission : MissionBase
{
    public required PostcardLook look;
    public required PostcardAnimation postcardAnimation;
    public required WellDone wellDone;

    /// <summary>Seconds from the tick to the well-done panel, time enough to see the card finished.</summary>
    public int waitWellDone = 4;

    bool sent;
    PostcardDictorManager narrator = null!;
    PostcardSoundManager sounds = null!;

    DesignPanel Panel => look.panel;

    [Quack]
    void Construct(PostcardDictorManager narrator, PostcardSoundManager sounds) => (this.narrator, this.sounds) = (narrator, sounds);

    protected override void Mission()
    {
        for (var tab = 0; tab < Panel.tabs.Count; tab++)
            Panel.tabs[tab].phrase = narrator.TrayPhrases[tab];
        Panel.Show(open: 0);
        narrator.PlayMakeCard();
        Panel.Confirmed += ButtonOKPressed;
        Panel.ok?.OnPanelOpened += narrator.PlayTapTick;
    }

    protected override void OnDisable()
    {
        Panel.Confirmed -= ButtonOKPressed;
        Panel.ok?.OnPanelOpened -= narrator.PlayTapTick;
    }

    void ButtonOKPressed()
    {
        if (sent)
            return;
        sent = true;
        Panel.Hide();
        sounds.PlaySend();
        narrator.PlaySent();
        postcardAnimation.Animation();
        this.AfterRealSeconds(waitWellDone, () => wellDone.SetMainDrawing(postcardAnimation.postcard).Show());
    }
}
