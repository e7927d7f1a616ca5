using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Other;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;

/// <summary>Everybody cheers while the camera closes in on the birthday child, and then on the present.</summary>
public sealed class StartCutSceneMission : GiftBoxesMission
{
    public required GiveawaysCamera cameraController;
    public float delayToStart = 3;
    public float zoomDurationOnGiftAndBirthday = 2;
    public float zoomPercentOnGiftAndBirthday = 40;
    public Vec2 zoomOnGiftAndBirthdayOffset;
    public float delayZoomOnGift = 2;
    public float zoomPercentOnGift = 60;
    public Vec2 zoomOnGiftOffset;

    protected override void Mission()
    {
        Initialization.BirthdayCharacter.HappyReaction();
        Initialization.OtherCharacters.ForEach(guest => guest.HappyReaction());
        BasicDictor.SayPhrase(DictorPhrases.quib_hb32);
        this.AfterRealSeconds(delayToStart, ZoomOnGiftAndBirthday);
    }

    void ZoomOnGiftAndBirthday()
    {
        var child = Initialization.BirthdayCharacter;
        var point = GiveawaysCamera.Between(child.Node, Boxes.MainGiftBox.Node) + zoomOnGiftAndBirthdayOffset;
        cameraController.ZoomToPoint(
            cameraController.CloserBy(zoomPercentOnGiftAndBirthday), zoomDurationOnGiftAndBirthday, point);
        this.AfterRealSeconds(zoomDurationOnGiftAndBirthday / 2, () => child.HappyReaction(CharacterState.IdleClappingFootball));
        this.AfterRealSeconds(zoomDurationOnGiftAndBirthday + delayZoomOnGift, ZoomOnGift);
    }

    // The guests stand beyond the close-up, which is cut to rather than zoomed to, so that no edge sweeps across them.
    void ZoomOnGift() => cameraController.CutTo(
        cameraController.CloserBy(zoomPercentOnGift), Boxes.MainGiftBox.Node.Position + zoomOnGiftOffset, End);
}
