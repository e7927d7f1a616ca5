using Bunting.Game.Foundation.Characters;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;
using Stories.Childrens.Field.CreatingGift;
using VantoIC;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;

/// <summary>
/// A guest's present. Let go on an empty-handed guest, it goes to that guest and opens in a puff of smoke; a guest it only
/// passes on the way keeps waiting.
/// </summary>
public sealed class OtherGiftBox : Component, ITriggerEnter, ITriggerExit
{
    const float SecondsForSmokeToHide = 0.1f;

    public required ParticleEmitter smokeParticle;
    public required Node gift;
    public required SpriteRenderer giftSpriteRenderer;
    public required List<Node> giftPackage;
    public required DragNDrop2D dragNDrop;
    public required GiftBoxLoader giftBoxLoader;
    public float giftScale = 0.8f;

    readonly List<GiftRecipientCharacter> touching = [];

    public bool IsPresented { get; private set; }
    public DragNDrop2D DragNDrop => dragNDrop;
    public GiftBoxLoader GiftBoxLoader => giftBoxLoader;

    public void SetGiftImage(Sprite? sprite) => giftSpriteRenderer.Sprite = sprite;

    public void OpenBox(Action? callback)
    {
        smokeParticle.Play();
        SoundsController.PlaySound(SoundNames.OpenGiftBox);
        this.AfterRealSeconds(SecondsForSmokeToHide, () =>
        {
            giftPackage.ForEach(piece => piece.SetActive(false));

            // By now the box hangs on the guest's hand, which takes the toy by its grip.
            if (Node.Parent is { } hand)
                hand.Hold(giftSpriteRenderer, MathF.Abs(Node.LocalScale.Y) * giftScale);
            callback?.Invoke();
        });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<GiftRecipientCharacter>() is { } kid && !touching.Contains(kid))
            touching.Add(kid);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<GiftRecipientCharacter>() is { } kid)
            touching.Remove(kid);
    }

    protected override void OnEnable() => dragNDrop.OnPointerUpCustom += LetGo;

    protected override void OnDisable() => dragNDrop.OnPointerUpCustom -= LetGo;

    // The child nearest the box where the finger lifts is the one it was meant for, and takes it if its hands are empty.
    void LetGo(DragNDrop2D _)
    {
        var kid = touching.MinBy(kid => Vec2.Distance(kid.Node.Position, Node.Position));
        if (IsPresented || kid is not { WantsABox: true } guest)
            return;
        guest.TakeGiftBox(this);
        IsPresented = true;
    }
}
