/*
 * Plays the packing in three calls, which ChoosingGiftBoxMission makes in order: ShowBox,
 * ShowRibbons, BowShow. Each reports its end through a callback, and the caller waits for that
 * before starting the next. Initializing puts the pieces in their starting state each time the
 * component is enabled, with the toy and ribbons shrunk to nothing and box, lid and bow at their
 * hidden positions.
 */
using Additions.Effects;
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Brings the box in, drops the toy into it, and puts on the lid, the ribbons and the bow.</summary>
public sealed class GiftBoxAnimation : Component
{
    const float LooseRibbonScale = 5;

    /// <summary>The lid waits far off while the box slides in, and comes this much nearer before it falls.</summary>
    public static readonly Vec2 CapCorrectedStart = (0, 30);

    public required Node giftMask;
    public required GiftLoader giftLoader;
    public required SpriteRenderer spriteGift;
    public required GiftBoxPart gift;
    public required GiftBoxPart box;
    public required GiftBoxPart cap;
    public required GiftBoxPart bow;
    public required List<GiftBoxPart> ribbons;
    public required Effect effect;
    public float delayPart = 1;
    public float giftSize = 0.5f;

    CreatingGiftSoundManager sounds = null!;

    public event Action? OnBoxPaking;

    public void Initializing()
    {
        spriteGift.Node.LocalScale = Vec2.Zero;
        ribbons.ForEach(ribbon => ribbon.Node.LocalScale = Vec2.Zero);
        // The gift part is left out: its HidePos is the end of its drop in ShowBox, not a place to
        // wait.
        foreach (var part in (GiftBoxPart[])[box, cap, bow])
            part.Node.LocalPosition = part.HidePos;
    }

    public void ShowBox(Action callback)
    {
        giftMask.SetActive(true);
        spriteGift.Sprite = giftLoader.LoadSprite();
        // The steps run one after another, each move or growth lasting delayPart, so with the
        // default of 1 the callback comes after four seconds: box in, toy grown, toy dropped, lid
        // on.
        new Sequence()
            .Append(Move(box, box.ShowPos))
            .AppendCallback(() => cap.Node.LocalPosition = cap.HidePos - CapCorrectedStart)
            .Append(spriteGift.Node.TweenScale(giftSize, delayPart))
            .AppendCallback(sounds.PlayPutInBox)
            .Append(Move(gift, gift.HidePos))
            .AppendCallback(sounds.PlayCloseTheBox)
            .Append(Move(cap, cap.ShowPos))
            .OnComplete(callback);
    }

    public void ShowRibbons(Action callback)
    {
        sounds.PlayRibbon();
        // Ribbons go from invisible to five times their size at once, then tighten to 1 in
        // RibbonShow.
        ribbons.ForEach(ribbon => ribbon.Node.LocalScale = Vec2.One * LooseRibbonScale);
        RibbonShow(1, delayPart, callback);
    }

    public void RibbonShow(float scale, float time, Action callback)
    {
        var together = new Sequence();
        // Each tween is inserted at time zero so that the ribbons shrink together; appending would
        // tie them one by one.
        ribbons.ForEach(ribbon => together.Insert(0, ribbon.Node.TweenScale(scale, time).SetEase(ribbon.Ease)));
        together.OnComplete(callback);
    }

    public void BowShow(Action callback)
    {
        sounds.PlayBow();
        Move(bow, bow.ShowPos).OnComplete(() =>
        {
            effect.StartEffect();
            // Listeners hear of the finished bow before the callback runs, so the friend's cheer
            // and the design hint start ahead of the mission's next step.
            OnBoxPaking?.Invoke();
            callback();
        });
    }

    protected override void OnEnable() => Initializing();

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;

    Tween Move(GiftBoxPart part, Vec2 to) => part.Node.TweenLocalMove(to, delayPart).SetEase(part.Ease);
}
