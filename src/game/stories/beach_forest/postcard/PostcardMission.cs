using Bunting.Game.Foundation.Effects;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>
/// The child designs the card; the tick dims the forest, brings the card to the middle a little smaller, steps the paw
/// prints across it one after another, and a while later the well-done panel leads back to the map. It never ends
/// itself, and pays nothing.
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

    DesignPanel Panel => look.panel;

    protected override void Mission()
    {
        Panel.Show(open: 0);
        Panel.Confirmed += Send;
    }

    protected override void OnDisable() => Panel.Confirmed -= Send;

    void Send()
    {
        if (sent)
            return;
        sent = true;
        Panel.Hide();
        dimmer.Fade();
        var card = look.preview.Node;
        card.TweenMove(Vec2.Zero + (0, 0.4), MoveSeconds).SetEase(Ease.OutCubic);
        card.TweenScale(card.LocalScale * SentScale, MoveSeconds).SetEase(Ease.OutCubic);
        for (var index = 0; index < paws.Count; index++)
        {
            var paw = paws[index];
            this.AfterRealSeconds(MoveSeconds + index * PawGap, () => paw.TweenScale(Vec2.One, PawSeconds).SetEase(Ease.OutBack));
        }
        this.AfterRealSeconds(WellDoneSeconds, () => wellDone.Show());
    }
}
