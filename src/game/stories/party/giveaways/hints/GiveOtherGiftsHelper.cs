/*
 * Demonstrates carrying a present once the child has been idle during the handing-out mission. The
 * mission's start begins the watch and its stop ends it; in between, idleness calls Show and any
 * touch calls Hide. The finger and the idle detector are shared with the other hint, so Begin sets
 * them up afresh.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;

/// <summary>Shows an idle child how to carry a present to a guest who has none.</summary>
public sealed class GiveOtherGiftsHelper : GiveawaysHelper
{
    const float CarrySeconds = 2;
    const float RestSeconds = 0.5f;

    public required MissionBase giveOtherGiftsMission;
    public required List<OtherGiftBox> otherGifts;
    public float timeToHelp = 3.5f;
    public float fingerScale = 1;

    Tween? demonstration;

    protected override void Start()
    {
        giveOtherGiftsMission.OnMissionStart += Begin;
        giveOtherGiftsMission.OnMissionStop += StopWatching;
    }

    void Begin()
    {
        finger.Hide();
        finger.SetScale(fingerScale);
        Watch(timeToHelp, Show, Hide);
    }

    void Show()
    {
        var waiting = Initialization.OtherCharacters.FindAll(guest => !guest.HaveGift);
        // Also keeps the random picks below from drawing on an empty list.
        if (waiting.Count == 0 || otherGifts.TrueForAll(box => box.IsPresented))
            return;

        // Ends the previous demonstration first, so that two never pull the finger at once.
        demonstration.KillIfValid();
        finger.Node.Position = Rng.Pick(Boxes.IsNotPresentedGiftBoxes).Node.Position;
        finger.SetAnimation(FingerAnimations.Idle);
        finger.Show();
        var carry = finger.Node.TweenMove(Rng.Pick(waiting).DistanceHand.Position, CarrySeconds);
        // One showing lasts 3 seconds: 0.5 to press, 2 to carry and 0.5 to rest.
        demonstration = AppendStroke(new Sequence(), carry, RestSeconds).SetTarget(this);
    }

    void Hide()
    {
        demonstration.KillIfValid();
        finger.Hide();
    }
}
