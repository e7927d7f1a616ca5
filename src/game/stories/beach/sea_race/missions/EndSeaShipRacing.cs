
namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.GameSequence;

/// <summary>A moment to watch the ships come in, then the pay and the child's place as a cup.</summary>
public sealed class EndSeaShipRacing : MissionBase
{
    public required FinishedPlayersCounter finishedPlayersCounter;
    public required WellDone wellDone;
    public float delayToShowWellDone = 2;

    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewards) => rewardService = rewards;

    protected override void Mission() => this.AfterRealSeconds(delayToShowWellDone, () =>
    {
        wellDone.SetCupPlace(finishedPlayersCounter.ReachedPlayers);
        wellDone.PayAndShow(rewardService, Scenes.ShipRacingSea);
    });
}
