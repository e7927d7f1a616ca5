/*
 * Opens the lid, zooms to a point between the child and the box, and hands over the toy, each step
 * begun by the callback of the one before. End travels along as the last callback, so the step
 * closes after the child's reactions.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Other;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence.OpenMainGiftBox;

/// <summary>The lid flies off, the camera turns to the child and the box, and the birthday child gets the toy.</summary>
public sealed class FinalOpenGiftCutSceneMission : GiftBoxesMission
{
    public required GiveawaysCamera cameraController;
    public float zoomDurationOnGiftAndBirthday = 2;
    public float zoomPercentOnGiftAndBirthday = 40;
    public Vec2 zoomOnGiftAndBirthdayOffset;

    protected override void Mission() => Boxes.MainGiftBox.OpenBoxCap(ZoomOnGiftAndBirthday);

    void ZoomOnGiftAndBirthday()
    {
        var (child, box) = (Initialization.BirthdayCharacter, Boxes.MainGiftBox);
        // The percentage is taken off the starting size: 40 leaves 0.6 of it, so a size of 5 would
        // become 3.
        cameraController.ZoomToPoint(
            cameraController.StartOrthographicSize * (1 - zoomPercentOnGiftAndBirthday / 100),
            zoomDurationOnGiftAndBirthday,
            GiveawaysCamera.Between(child.Node, box.Node) + zoomOnGiftAndBirthdayOffset,
            () => child.TakeGiftToy(box.GiftToy, End));
    }
}
