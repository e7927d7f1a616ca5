/*
 * Offers the ways onward at the end of a map's missions. A subclass calls CheckProgressState once
 * its opening is over, and the progress state decides which buttons appear. While the mission is
 * enabled, either cake button leads to MissionComplete, which clears the counts and ends it.
 * MapKit.Missions has to fill in the interface, the pulsation and the scene changer before any of
 * this runs.
 */
using Bunting.Game.Metagame.Buttons;
using Bunting.Game.Metagame.Decorations;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>
/// The last mission of every map: it offers what the map's progress allows, until the child goes on to the cake.
/// </summary>
public abstract class BeginMapMission : MapMission
{
    const float DecorationPulse = 0.8f;

    public UIMediator uiMediator = null!;
    public GroupButtonPulsation groupButtonPulsation = null!;
    public AutoChangerScene autoChangerScene = null!;
    public float speedOfOpenButton = 0.6f;

    DecorationMediator decorationMediator = null!;

    /// <summary>Shows the buttons. Each map calls it once it is ready to be played.</summary>
    protected void CheckProgressState()
    {
        switch (Progress.CurrentState)
        {
            // The cake is the only way on here: the early return skips the story buttons, and the
            // automatic change to a story is stopped too.
            case ProgressState.GoToNextState:
                uiMediator.ShowFinalStateButton();
                autoChangerScene.StopAutoChanger();
                return;
            case ProgressState.ReadyToNextState:
                uiMediator.ShowNextStateButton();
                break;
            default:
                decorationMediator.ShowDecorationButtons(() => groupButtonPulsation.StartQueuePulsation(false, DecorationPulse));
                break;
        }
        uiMediator.ShowAllSceneButtons(speedOfOpenButton);
    }

    protected override void OnEnable()
    {
        uiMediator.UINextStateButton.OnButtonClicked += MissionComplete;
        uiMediator.FinalStateButton.OnButtonClicked += MissionComplete;
    }

    protected override void OnDisable()
    {
        uiMediator.UINextStateButton.OnButtonClicked -= MissionComplete;
        uiMediator.FinalStateButton.OnButtonClicked -= MissionComplete;
    }

    [Quack]
    void Construct(DecorationMediator mediator) => decorationMediator = mediator;

    void MissionComplete()
    {
        // The counts are cleared before End, while this map is still in play. BeginVisit clears
        // them only when the previous scene was ChooseLocation or DebugScene.
        Progress.ResetAllCount();
        End();
    }
}
