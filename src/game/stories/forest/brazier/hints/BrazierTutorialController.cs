/*
 * Chooses a hint from the current mission each time one is to be shown. While skewers are being
 * filled, the finger drags from the tray to the current skewer; otherwise it rests on a tool. The
 * choice is made once per call and does not follow later changes of mission or heat.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Orvane;
using Orvane.Helper;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;

/// <summary>Shows an idle child the tool to tap, or the way from the tray to the skewer.</summary>
public sealed class BrazierTutorialController : IdleHint
{
    const float DragTime = 1;

    public required MissionController missionController;

    Fan fan = null!;
    Props.Brazier brazier = null!;
    Panel panel = null!;
    DegreeController degreeController = null!;
    Spray spray = null!;

    public void DetermineMissionTutorial()
    {
        // The spray is chosen just when skewers are turning and the heat states run their actions.
        // Any other mission, or none at all, leads to the fan.
        if (missionController.Current is not SelectSkewerItemsMission)
            PointAt(missionController.Current is SkewerRotateMission && degreeController.ActivityIsActive ? spray : fan);
        else if (brazier.CurrentSkewerTransform is { } skewer)
            FingerHelper.PointToPoint(panel.Node, skewer, DragTime);
    }

    public void DisableFingers() => FingerHelper.Hide();

    [Quack]
    void Construct(Fan heater, Props.Brazier coals, Panel tray, DegreeController heat, Spray cooler) =>
        (fan, brazier, panel, degreeController, spray) = (heater, coals, tray, heat, cooler);

    protected override void ShowHint() => DetermineMissionTutorial();

    protected override void HideHint() => DisableFingers();

    // A tool's origin is at its foot, low on the screen.
    static void PointAt(PropsBase tool) => FingerHelper.Show(tool.Node.Position + new Vec2(0, MathF.Abs(tool.Node.Y / 2)));
}
