using Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>The one hand that shows how to untie, unwrap and hand out the presents.</summary>
static class GiveawaysHints
{
    /// <summary>A zigzag over the paper, from the middle of the present.</summary>
    static readonly Vec2[] RubbingPath = [(-0.65, 0.45), (-0.6, -0.45), (-0.05, 0.45), (0.05, -0.45), (0.6, 0.45), (0.65, -0.4)];

    public static void Add(
        Stage stage, MainGiftBox present, List<OtherGiftBox> boxes, MissionBase untie, MissionBase unwrap, MissionBase handOut)
    {
        // The hand is small at first, because the camera is close.
        var finger = Finger.AddTo(stage.Point("Hand")).Scaled(0.5).Turned(20);
        finger.skeleton.Animation = nameof(FingerAnimations.Tap);
        var idleness = stage.Add(new TouchActivity { Enabled = false });
        stage.Add(new OpenMainGiftHelper
        {
            finger = finger,
            touchActivity = idleness,
            helpFingerPath = [.. RubbingPath.Select(point => stage.Point("Rub here", present.Node.Position + point))],
            unpackGiftBoxRibbon = untie,
            unpackCleanWrap = unwrap,
        });
        stage.Add(new GiveOtherGiftsHelper
        {
            finger = finger,
            touchActivity = idleness,
            giveOtherGiftsMission = handOut,
            otherGifts = boxes,
            fingerScale = 0.9f,
        });
    }
}
