/*
 * Works out the time left from one stored moment instead of a running timer, so the period goes on
 * across restarts. GetReward pays, saves and stores a new moment; each new moment also renews the
 * phone's reminder and raises OnCountdownStarted. RestOfTime reads the reward's data, so it can be
 * asked only once the DataContainer is filled.
 */
using Bunting.Game.Services.Notifications;

namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Keeps the daily reward's period, and asks the phone for a reminder at its end.</summary>
public sealed class DailyRewardService : IDailyRewardService
{
    const string BackgroundName = "dailyrewardnotificationimage";
    const int ReminderId = 256;

    readonly RealTimeCountdown countdown = new();
    readonly DataContainer data;
    readonly ISaveLoadService store;

    public DailyRewardService(DataContainer data, ISaveLoadService store)
    {
        (this.data, this.store) = (data, store);
        data.WhenInitialized(() =>
        {
            // A missing or unreadable moment starts a full period here. Without it RestOfTime
            // would be -1, which TryGetReward takes for a reward that is due.
            if (!countdown.IsKeyExist(TypeOfSavedTime.DailyReward))
                StartDailyTime();
        });
    }

    public event Action? OnCountdownStarted;

    public float RestOfTime => countdown.CheckRestOfTime(data.DailyRewardData.TimeToReward, TypeOfSavedTime.DailyReward);

    public bool TryGetReward() => RestOfTime <= 0;

    public void GetReward()
    {
        // Pays without asking whether the period is over, which lets the controller give the very
        // first reward early.
        data.GameCurrency.IncreaseCurrency(data.DailyRewardData.RewardAmount);
        store.SaveProgress();
        StartDailyTime();
    }

    void StartDailyTime()
    {
        // Stored before the event is raised, because the controller answers it by reading
        // RestOfTime and would still see the old period.
        countdown.SaveTime(TypeOfSavedTime.DailyReward);
        ScheduleReminder();
        OnCountdownStarted?.Invoke();
    }

    void ScheduleReminder()
    {
        var title = Languages.RussianOr("Забирай свой подарок", "Take your present");
        var text = Languages.RussianOr("Забирай свой подарок !!!", "Take your gift !!!");
        NativeNotifications.CancelAllNotifications();
        new NativeNotifications.Builder(ReminderId, title, text)
            .Sound(true)
            .Background(BackgroundName)
            .TargetTime(Runtime.Platform.Now.AddSeconds(data.DailyRewardData.TimeToReward))
            .Build();
    }
}
