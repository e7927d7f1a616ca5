
namespace Game.Stories.CookingCake;

/// <summary>Praises the cake, pays for it and saves it. The well-done panel leads on to the party.</summary>
public sealed class PresentCakeMission : MissionBase
{
    const float AdmiringTime = 2;

    public required CakeRecipeSaver cakeRecipeSaver;
    public required WellDone wellDone;

    CookingCakeDictorManager dictorManager = null!;
    IProgressRewardService progressRewardService = null!;

    [Quack]
    void Construct(CookingCakeDictorManager dictor, IProgressRewardService rewards) =>
        (dictorManager, progressRewardService) = (dictor, rewards);

    protected override void Mission()
    {
        dictorManager.PlayGreatCakeCompete();

        // A child who leaves meanwhile has not finished the cake: it is neither paid for nor saved.
        this.AfterRealSeconds(AdmiringTime, Finish);
    }

    void Finish()
    {
        wellDone.NextScene(LastLocation.Load().Party);
        wellDone.PayAndShow(progressRewardService, Scenes.CookingCake);
        cakeRecipeSaver.SaveCachedRecipe();
    }
}
