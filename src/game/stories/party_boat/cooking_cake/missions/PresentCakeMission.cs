/*
 * Starts the praise and, two seconds later, gives the well-done panel its next scene, grants the
 * reward, shows the panel and saves the cached recipe, in that order.
 */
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
        DelayedCallHandler.DelayedCall(Finish, AdmiringTime);
    }

    void Finish()
    {
        // The destination comes from the last stored location and is set before Show, so the panel
        // already knows where to lead when the child sees it.
        wellDone.NextScene(LastLocation.Load().Party);
        progressRewardService.DoProgressReward(Scenes.CookingCake);
        wellDone.Show();
        cakeRecipeSaver.SaveCachedRecipe();
    }
}
