using Bunting.Game.Foundation.Characters;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;
using Stories.Childrens.Field.CreatingGift;
using VantoIC;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;

/// <summary>A guest's present. It goes to the first empty-handed guest that it meets, and opens in a puff of smoke.</summary>
public sealed class OtherGiftBox : Component, ITriggerEnter
{
    const float SecondsForSmokeToHide = 0.1f;

    public required ParticleEmitter smokeParticle;
    public required Node gift;
    public required SpriteRenderer giftSpriteRenderer;
    public required List<Node> giftPackage;
    public required DragNDrop2D dragNDrop;
    public required GiftBoxLoader giftBoxLoader;
    public float giftScale = 0.8f;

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
        if (IsPresented || dragNDrop.IsMovementToDefault || other.Get<GiftRecipientCharacter>() is not { WantsABox: true } guest)
            return;
        guest.TakeGiftBox(this);
        IsPresented = true;
    }
}
