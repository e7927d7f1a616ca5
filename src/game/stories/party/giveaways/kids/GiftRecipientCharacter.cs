/*
 * Leads one child through getting its present, as a chain of callbacks in which each step starts
 * the next. TakeGiftToy has the toy brought to the hand, while TakeGiftBox fixes a box to the hand
 * and opens it after a short hold. Both chains end in ThenStayHappy, which reports first and then
 * starts the repeating reactions. HaveGift turns true with a box and stays so, which keeps
 * WantsABox from asking for a second one.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;

/// <summary>A child who is getting a present: the toy from the table on its birthday, or else a box.</summary>
public sealed class GiftRecipientCharacter : Component
{
    public required Node distanceHand;
    public required Character character;
    public required GiftPersonAnimator animator;
    public float takeGiftDuration = 1.5f;

    OtherGiftBox? giftBox;

    public event Action? OnGiftIsOpened;

    public Node DistanceHand => distanceHand;
    public Character Character => character;
    public bool HaveGift { get; private set; }

    /// <summary>Never the birthday child: a box given there would leave a guest waiting for ever.</summary>
    public bool WantsABox => !HaveGift && this != Initialization.BirthdayCharacter;

    public void LookAtBirthdayPerson() => character.LookAt(Initialization.BirthdayCharacter.Node.Position);

    public void HappyReaction(Action? callback = null) => animator.Happy(callback);

    public void HappyReaction(CharacterState state, Action? callback = null) => animator.Happy(state, callback);

    public void HappyCycleReaction() => animator.StartHappyCycleReaction();

    public void WaitGiftBoxOnHand() => animator.StartHappyCycleReaction();

    /// <summary>
    /// The callback comes last, after the first Joy, the reach, the toy's flight of
    /// takeGiftDuration, the hug and a second Joy.
    /// </summary>
    public void TakeGiftToy(MainGiftToy toy, Action? callback)
    {
        ChildrenFXSoundController.PlaySoundChildrenReaction(CharacterState.Joy);
        character.SetAnimation(CharacterState.Joy, () => animator.GetGiftOnBirthdayHand(Catch));

        void Catch() => toy.MoveToBirthdayHand(distanceHand, takeGiftDuration, Hug);

        void Hug() => animator.GiftHappiness(Cheer);

        void Cheer()
        {
            ChildrenFXSoundController.PlaySoundChildrenReaction(CharacterState.Joy);
            animator.Happy(CharacterState.Joy, () => ThenStayHappy(callback));
        }
    }

    public void TakeGiftBox(OtherGiftBox box)
    {
        // The waiting loop has to end first, or its next reaction could break into the taking and
        // opening.
        animator.StopHappyCycleReaction();
        box.DragNDrop.Target = distanceHand;
        box.DragNDrop.MoveToTarget();
        // From here on the box belongs to this child and can't be dragged away.
        box.DragNDrop.Interactable = false;
        box.Node.SetParent(distanceHand);
        (giftBox, HaveGift) = (box, true);
        animator.GetGift(OpenGiftBox);
    }

    /// <summary>
    /// Does nothing until a box has been taken. The event is read when the reaction is over, so
    /// handlers added in the meantime are called too.
    /// </summary>
    public void OpenGiftBox() => giftBox?.OpenBox(() => animator.GiftHappiness(() => ThenStayHappy(OnGiftIsOpened)));

    void ThenStayHappy(Action? report)
    {
        report?.Invoke();
        HappyCycleReaction();
    }
}
