using Bunting.Game.Foundation.Scores;
using Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;
using Orvane.Cameras;
using Orvane.RecordUtils;
using Stories.Childrens.Forest.FindPair;

namespace Stories.Children.Field.Quadcopter;

/// <summary>
/// The flight: a finger anywhere on the screen lifts the drone, and the coins it collects fly to the counter until the time
/// is up. Every few coins it goes faster. The well-done panel leads out of the scene.
/// </summary>
public sealed class QuadcopterMission : MissionBase
{
    /// <summary>A coin shrinks into a point on its way to the counter.</summary>
    static readonly Flight CoinFlight = new(0.3f);

    public float gameDuration = 30;
    public float addMoveSpeedForCollectCoins = 1;
    public int howNeedCollectCoinsForIncreaseMoveSpeed = 3;
    public required Point startPosition;
    public required Quadcopter quadcopter;
    public required InGameIndication counter;
    public required CameraFollow2D cameraFollow2D;
    public required CameraParallaxEffect cameraParallaxEffect;
    public required Blocker fade;

    int coinCount;
    Timer timer = null!;
    WellDone wellDone = null!;
    QuadcopterDictorManager dictorManager = null!;
    IProgressRewardService progressRewardService = null!;

    public int CoinCount => coinCount;

    /// <summary>From the end of the narrator's words until the time is up.</summary>
    public bool IsFlying { get; private set; }

    [Quack]
    void Construct(Timer dial, WellDone panel, QuadcopterDictorManager narrator, IProgressRewardService rewards) =>
        (timer, wellDone, dictorManager, progressRewardService) = (dial, panel, narrator, rewards);

    protected override void OnEnable() => Coin.OnCollect += CoinOnCollect;

    protected override void OnDisable() => Coin.OnCollect -= CoinOnCollect;

    protected override async void Mission()
    {
        quadcopter.SetPosition(startPosition.Position);
        cameraFollow2D.Node.Position = (startPosition.Position + cameraFollow2D.Offset).WithY(cameraFollow2D.Node.Y);
        cameraFollow2D.Enabled = true;
        fade.UnFade();
        cameraParallaxEffect.Enabled = true;
        await Clock.Delay((int)(fade.DurationOfFade * 1000));

        coinCount = 0;
        timer.Show();
        dictorManager.PlayTapToControlDrone(() =>
        {
            timer.StartTimer(gameDuration).OnComplete(EndGame);
            quadcopter.StartGame();
            IsFlying = true;
        });
    }

    protected override void PhysicsUpdate() => quadcopter.ActivateBlades(Touches.Count > 0);

    void CoinOnCollect(Coin coin) => counter.Collect(coin.Node, CoinFlight, () =>
    {
        coin.Vanish();
        coinCount++;
        if (coinCount % howNeedCollectCoinsForIncreaseMoveSpeed == 0)
            quadcopter.IncreaseMoveSpeed(addMoveSpeedForCollectCoins);
        counter.Indication(coinCount);
    });

    void EndGame()
    {
        IsFlying = false;
        quadcopter.EndGame();
        wellDone.PayAndShow(progressRewardService, Scenes.Quadcopter, coinCount, PlayerRecords.ComparisonType.Greatest,
            ShownBest.BeforeThisRound);
    }
}
