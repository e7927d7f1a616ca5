using Bunting.Game.Foundation.Effects;
using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>
/// The child designs the card; the tick dims the forest, brings the card to the middle a little smaller, steps the paw
/// prints across it one after another, and a while later the well-done panel shows the card and leads back to the map.
/// It never ends itself, and pays nothing.
/// </summary>
public sealed class PostcardMission : MissionBase
{
    const float MoveSeconds = 0.8f;
    const float SentScale = 0.85f;
    const float PawSeconds = 0.35f;
    const float PawGap = 0.45f;

    /// <summary>Longer than the card's move and the prints, so that the child sees the card finished.</summary>
    const float WellDoneSeconds = 4;

    public required PostcardLook look;
    public required Dimmer dimmer;
    public required List<Node> paws;
    public required WellDone wellDone;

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
        Panel.Confirmed += Send;
        Panel.ok?.OnPanelOpened += narrator.PlayTapTick;
    }

    protected override void OnDisable()
    {
        Panel.Confirmed -= Send;
        Panel.ok?.OnPanelOpened -= narrator.PlayTapTick;
    }

    void Send()
    {
        if (sent)
            return;
        sent = true;
        Panel.Hide();
        dimmer.Fade();
        sounds.PlaySend();
        narrator.PlaySent();
        var card = look.preview.Node;
        card.TweenMove(Vec2.Zero + (0, 0.4), MoveSeconds).SetEase(Ease.OutCubic);
        card.TweenScale(card.LocalScale * SentScale, MoveSeconds).SetEase(Ease.OutCubic);
        for (var index = 0; index < paws.Count; index++)
        {
            var paw = paws[index];
            this.AfterRealSeconds(MoveSeconds + index * PawGap, () =>
            {
                paw.TweenScale(Vec2.One, PawSeconds).SetEase(Ease.OutBack);
                sounds.PlayPaw();
            });
        }
        this.AfterRealSeconds(WellDoneSeconds, () => wellDone.SetMainDrawing(card).Show());
    }
}
