/*
 * Runs the roasting stage against a countdown. Mission subscribes to the fire and spray events,
 * brings the tools in and starts the timer, whose completion runs EndMission. In between,
 * PhysicsUpdate turns the current heat into a frying rate and takes time off the dial accordingly.
 * The flag isActiveTimer ties the two sides together: the flare-up handlers lower and raise it
 * along with the timer, and PhysicsUpdate does nothing while it is down.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;
using Orvane.Helper;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;

/// <summary>The food roasts against a timer, which runs faster over hot coals and stands still during a flare-up.</summary>
public sealed class SkewerRotateMission : MissionBase
{
    /// <summary>
    /// Multiplied by the frying rate and passed to AddTime on a physics step: -0.35 at the lowest
    /// rate, -0.56 at the highest.
    /// </summary>
    const float DecreaseTimerValue = -0.35f;
    const float MinFryingRate = 1;
    const float MaxFryingRate = 1.6f;
    const float RateChangeTime = 3;
    const float TimeToDeactivateActivities = 8;
    const float KeptHeat = 0.5f;
    const int AdmireMilliseconds = 1500;

    public required FireBrazierAction fireBrazierAction;
    /// <summary>
    /// Read once, when Mission starts the timer, so it has to be set before then.
    /// </summary>
    public float fryingTime;

    BrazierDictorManager dictorManager = null!;
    BrazierSoundManager soundManager = null!;
    DegreeController degreeController = null!;
    DegreeProgressBar degreeProgressBar = null!;
    Props.Brazier brazier = null!;
    Fan fan = null!;
    Spray spray = null!;
    Timer timer = null!;
    float currentFryingRate = MinFryingRate;
    bool isActiveTimer;

    /// <summary>
    /// The floor of the heat and also the zero point of the rate scale: half of MaxValue.
    /// </summary>
    float MinDegree => degreeController.MaxValue * KeptHeat;

    [Quack]
    void Construct(
        BrazierDictorManager narrator, BrazierSoundManager sounds, DegreeController heat, DegreeProgressBar gauge,
        Props.Brazier coals, Fan heater, Spray cooler, Timer dial)
    {
        (dictorManager, soundManager, degreeController, degreeProgressBar) = (narrator, sounds, heat, gauge);
        (brazier, fan, spray, timer) = (coals, heater, cooler, dial);
    }

    protected override void Mission()
    {
        fireBrazierAction.OnFireStart += StartFireAction;
        fireBrazierAction.OnFireStop += StopFireAction;
        spray.OnSpray += SprayUsed;
        isActiveTimer = true;
        degreeController.SetActivities(true);
        degreeController.ActivateThermometer();

        brazier.InitMealForMixedSkin();
        brazier.QueueRotateSkewers();
        soundManager.PlayRoasting();
        dictorManager.PlayKeepUpWithTheHeat();

        degreeProgressBar.Show(Retractable.SlideSeconds);
        fan.Show(PropsBase.SlideTime);
        spray.Show(PropsBase.SlideTime);
        timer.Show().OnComplete(EndMission).StartTimer(fryingTime);
    }

    protected override void PhysicsUpdate()
    {
        if (!isActiveTimer)
            return;

        // Both are tweens, piled up step upon step: the newest has the last word, which smooths the rate and paces the dial.
        var heat = Mathx.InverseLerp(MinDegree, degreeController.MaxValue, degreeController.CurrentDegree);
        // With a MaxValue of 100 the scale begins at 50, so a degree of 75 gives a heat of 0.5 and
        // a wanted rate of 1.3. Once the rate has settled there, a step passes 1.3 * -0.35 =
        // -0.455 to the dial.
        var wantedRate = Mathx.Lerp(MinFryingRate, MaxFryingRate, heat);
        Tween.To(this, () => currentFryingRate, rate => currentFryingRate = rate, wantedRate, RateChangeTime);
        timer.AddTime(currentFryingRate * DecreaseTimerValue);

        // Testing ActivityIsActive first keeps the call from being repeated on the steps that
        // follow.
        if (degreeController.ActivityIsActive && timer.Seconds < TimeToDeactivateActivities)
            degreeController.SetActivities(false);
    }

    protected override void OnDisable()
    {
        fireBrazierAction.OnFireStart -= StartFireAction;
        fireBrazierAction.OnFireStop -= StopFireAction;
        spray.OnSpray -= SprayUsed;
        FingerHelper.Hide();
    }

    void StartFireAction()
    {
        // Stopping the timer is not enough, since PhysicsUpdate would go on calling AddTime; the
        // flag has to go down with it.
        timer.StopTimer();
        isActiveTimer = false;

        // Only the spray ends a flare-up: the coals cannot cool their way out of it.
        degreeController.SetMinValue(degreeController.CurrentState!.StartValue);
    }

    void StopFireAction()
    {
        timer.StartTimer();
        isActiveTimer = true;
        degreeController.SetMinValue(MinDegree);
    }

    /// <summary>
    /// The amount of cooling plays no part here. The dial resumes in StopFireAction, once the fire
    /// action raises OnFireStop.
    /// </summary>
    void SprayUsed(float cooling) => fireBrazierAction.StopAction();

    /// <summary>
    /// Called by the timer on completion, so nothing awaits it. The tools leave at once, and End
    /// follows 1.5 seconds later.
    /// </summary>
    async void EndMission()
    {
        soundManager.PauseRoasting();
        timer.Hide();
        fan.Hide(PropsBase.SlideTime);
        spray.Hide(PropsBase.SlideTime);
        degreeProgressBar.Hide(Retractable.SlideSeconds);
        degreeController.SetActivities(false);
        await Clock.Delay(AdmireMilliseconds);
        End();
    }
}
