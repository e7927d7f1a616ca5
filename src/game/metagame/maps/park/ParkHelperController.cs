/*
 * Points a finger at a useful press when the touch activity reports idleness. While the component
 * is enabled, OnNonActivity makes DetermineTutorialAction ask Target for something that fits the
 * current mission, and the finger is placed on it; a registered touch or the end of a mission
 * hides it again. The plates come from SetPlates, and until that is called the decorating mission
 * gets no hint.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Tutorial.MapPark;

/// <summary>Taps on what an idle child should press next, until the next touch.</summary>
public sealed class ParkHelperController : Component
{
    public required TouchActivity touchActivity;
    public MissionController missionController = null!;
    public required UIMediator uiMediator;
    public required Finger finger;

    List<Plate> plates = [];

    public void SetPlates(List<Plate> platesToDecorate) => plates = platesToDecorate;

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += DetermineTutorialAction;
        touchActivity.OnActivityRegistered += finger.Hide;
        missionController.OnMissionEnded += finger.Hide;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= DetermineTutorialAction;
        touchActivity.OnActivityRegistered -= finger.Hide;
        missionController.OnMissionEnded -= finger.Hide;
    }

    /// <summary>
    /// Copies the targets into a list first, so that the emptiness check and the random pick see
    /// the same items. No targets gives null, and so no finger.
    /// </summary>
    static Component? AnyOf(IEnumerable<Component> targets) => targets.ToList() is [_, ..] some ? Rng.Pick(some) : null;

    void DetermineTutorialAction()
    {
        if (Target() is not { } target)
            return;
        finger.Show();
        finger.Node.Position = target.Node.Position;
        finger.SetAnimation(FingerAnimations.Tap, FingerAnimations.Tap, loop: true);
    }

    /// <summary>
    /// The order of the BeginMission arms is their priority: a shown next-state button wins over
    /// the final one, and scene buttons are offered only when neither is shown.
    /// </summary>
    Component? Target() => missionController.Current switch
    {
        DecorateMission => AnyOf(plates.Where(plate => plate.PlateIsEmpty)),
        MoveToEnterMission when uiMediator.UIButtonBeginUI.IsShown => uiMediator.UIButtonBeginUI,
        BeginMission when uiMediator.UINextStateButton.IsShown => uiMediator.UINextStateButton,
        BeginMission when uiMediator.FinalStateButton.IsShown => uiMediator.FinalStateButton,
        BeginMission => AnyOf(uiMediator.SceneButtons.Where(button => button.IsInteractable && !button.Node.IsFlat)),
        _ => null,
    };
}
