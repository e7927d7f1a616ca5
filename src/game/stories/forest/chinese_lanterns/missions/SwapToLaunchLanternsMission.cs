using Bunting.Game.Stories.Shared.Cameras;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns.Lanterning;
using Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;

/// <summary>The other children run to their holders while the camera looks left, then pans slowly back over them all.</summary>
public sealed class SwapToLaunchLanternsMission : MissionBase
{
    public required CongratsActionCamera actionCamera;
    public float swapLeftDuration = 1;
    public required Node swapLeftPoint;
    public float offsetY = 1.5f;
    public float swapCenterDuration = 7;

    /// <summary>The lowest height that the stage shows: the wide view never looks below it.</summary>
    public float floor;

    LanternsManager lanternsManager = null!;
    CharactersManager charactersManager = null!;
    Vec2 lineUp;

    [Quack]
    void Construct(LanternsManager lanterns, CharactersManager characters) =>
        (lanternsManager, charactersManager) = (lanterns, characters);

    protected override void Mission()
    {
        SendChildrenToHolders();
        var camera = actionCamera.Node;

        // Back out until the pan ends on the whole line-up as it will stand by then.
        (lineUp, var size) = LineUp.Whole(actionCamera.Camera, charactersManager, lanternsManager, floor);
        actionCamera.Zoom(size, 2 * swapLeftDuration);
        camera.TweenMove((swapLeftPoint.X, camera.Y + offsetY), swapLeftDuration).SetEase(Ease.InSine).SetTarget(camera)
            .OnComplete(SwapToCentre);
    }

    void SwapToCentre()
    {
        charactersManager.LanternParent.Node.SetActive(false);
        var camera = actionCamera.Node;
        camera.TweenMove(lineUp, swapCenterDuration).SetEase(Ease.Linear).SetTarget(camera).OnComplete(End);
    }

    /// <summary>Children who go only to the left take the left holders first; the rest are shared out at random.</summary>
    void SendChildrenToHolders()
    {
        List<LanternPlayer> children = [.. charactersManager.OtherCharacters];
        List<StickLanternHolder> holders = [.. lanternsManager.LanternsHolders];
        var leftHolders = holders.FindAll(holder => !holder.IsRightActiveSide);
        foreach (var (child, holder) in children.FindAll(child => child.OnlyOneSideMoving).Zip(leftHolders))
            Send(child, holder);
        while (children.Count > 0 && holders.Count > 0)
            Send(Rng.Pick(children), Rng.Pick(holders));

        void Send(LanternPlayer child, StickLanternHolder holder)
        {
            child.StickLanternHolder = holder;
            child.MoveToLanternHolder(true, null);
            children.Remove(child);
            holders.Remove(holder);
        }
    }
}
