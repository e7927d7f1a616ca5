using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>Readies a child's figure to be given a present.</summary>
static class Recipients
{
    public static GiftRecipientCharacter Equip(Character kid, Names birthdayChild)
    {
        if (kid.Name == birthdayChild)
            kid.InPartyHat();
        // The hand turns with the child, so that what it holds stays in front of it.
        var hand = kid.OnBone("Cup", flipping: true);
        var recipient = kid.Touchable(size: (1.5, 2.6), offset: (0, 1.5)).Add(new GiftRecipientCharacter
        {
            distanceHand = hand,
            character = kid,
            animator = kid.Add(new GiftPersonAnimator { character = kid }),
        });
        var hearts = kid.Node.AddParticles(ParticleRecipes.Hearts, (0, 2.8));
        recipient.OnGiftIsOpened += () => hearts.Play();
        return recipient;
    }
}
