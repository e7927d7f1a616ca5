using Additions.Extensions;

namespace Bunting.Game.Metagame.Progress;

/// <summary>Pays a scene's coins on request and, if asked, the share of every scene that is left from then on.</summary>
public sealed class RewardOnLevel : Component
{
    public int currencyReward;
    public bool progressReward;

    IProgressRewardService rewards = null!;
    GameCurrencyController coins = null!;

    public int CurrencyReward
    {
        get => currencyReward;
        set => currencyReward = value < 0 ? currencyReward : value;
    }

    [Quack]
    public void Construct(IProgressRewardService rewards, GameCurrencyController coins) =>
        (this.rewards, this.coins) = (rewards, coins);

    public void DoCoinReward() => coins.IncreaseCurrency(currencyReward).SaveCurrency();

    protected override void Start()
    {
        if (progressReward)
            PayOnEveryUnload(rewards);
    }

    static void PayOnEveryUnload(IProgressRewardService rewards) =>
        SceneDirector.SceneUnloaded += scene => rewards.DoProgressReward(scene.Name.StringToScenes());
}
