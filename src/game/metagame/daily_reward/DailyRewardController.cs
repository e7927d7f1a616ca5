namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Shows the time to the next reward, opens the box when it is due, and pays on a tap.</summary>
public sealed class DailyRewardController : Component
{
    IDailyRewardService service = null!;
    DailyRewardView view = null!;
    Routine? countdown;

    /// <summary>The box and its timer are awake before they are told to close.</summary>
    public override int ExecutionOrder => 100;

    [Quack]
    public void Construct(IDailyRewardService service, DailyRewardView view) => (this.service, this.view) = (service, view);

    public void StartCountdown()
    {
        StopCountdown();
        view.CloseDailyBonus();
        view.DeactivateInteractable();
        countdown = StartRoutine(CountDown());
    }

    public void StopCountdown() => countdown?.Stop();

    protected override void Awake()
    {
        service.OnCountdownStarted += StartCountdown;
        view.OnClick += TakeReward;
        StartCountdown();
    }

    protected override void OnDestroy()
    {
        service.OnCountdownStarted -= StartCountdown;
        view.OnClick -= TakeReward;
    }

    IEnumerator<Wait> CountDown()
    {
        while (!service.TryGetReward() && !RewardCounter.IsFirstDailyReward)
        {
            view.SetTime(service.RestOfTime);
            yield return Wait.RealSeconds(1);
        }
        view.OpenDailyBonus();
        view.ActivateInteractable();
    }

    void TakeReward()
    {
        RewardCounter.PlayerReceivedDailyReward();
        service.GetReward();
        SoundsController.PlaySound(SoundNames.RoundButtonClick);
    }
}
