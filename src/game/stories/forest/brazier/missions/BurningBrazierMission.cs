/*
 * Starts the heat's decline, brings in the gauge and the fan, and waits for the heat to reach its
 * maximum. EndMission then hides the gauge, sets a floor under the heat, lets the coals glow by
 * themselves, and ends the mission after a pause. The decline is left running.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;

/// <summary>The child fans the coals until the gauge is full.</summary>
public sealed class BurningBrazierMission : MissionBase
{
    const float KeptHeat = 0.5f;
    const int AdmireMilliseconds = 1000;

    Props.Brazier brazier = null!;
    Fan fan = null!;
    DegreeController degreeController = null!;
    DegreeProgressBar degreeProgressBar = null!;
    BrazierDictorManager dictorManager = null!;

    [Quack]
    void Construct(
        Props.Brazier coals, Fan heater, DegreeController heat, DegreeProgressBar gauge, BrazierDictorManager narrator) =>
        (brazier, fan, degreeController, degreeProgressBar, dictorManager) = (coals, heater, heat, gauge, narrator);

    protected override void OnEnable()
    {
        degreeController.OnMaxDegree += EndMission;
        // Subscribed after EndMission, which sets the coals glowing before its first await;
        // Burning then returns early instead of cooling them.
        degreeController.OnMaxDegree += brazier.Burning;
    }

    protected override void OnDisable()
    {
        degreeController.OnMaxDegree -= EndMission;
        degreeController.OnMaxDegree -= brazier.Burning;
    }

    protected override void Mission()
    {
        degreeController.ActivateThermometer();
        degreeProgressBar.Show(Retractable.SlideSeconds);
        fan.Show(PropsBase.SlideTime);
        dictorManager.PlayWarmUpTheCoals();
    }

    async void EndMission()
    {
        // The fan can reach the maximum again during the wait.
        degreeController.OnMaxDegree -= EndMission;
        degreeProgressBar.Hide(Retractable.SlideSeconds);
        // With a maximum of 100 the heat can no longer fall below 50.
        degreeController.SetMinValue(degreeController.MaxValue * KeptHeat);
        brazier.StartBurningConstantly();
        await Clock.Delay(AdmireMilliseconds);
        fan.Hide(PropsBase.SlideTime);
        // Called as soon as the fan starts to slide away, without waiting for it to be gone.
        End();
    }
}
