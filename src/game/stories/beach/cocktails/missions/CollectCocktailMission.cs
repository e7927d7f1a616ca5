/*
 * Waits for the juicer to report that the cup has reached the customer's hand, then updates the
 * progress bar and attaches the cup to the customer's skeleton. Mission subscribes to the juicer
 * and shows the outline; OnCupServed does the rest and ends the mission through the animation's
 * callback. CurrentCup and CurrentCharacter must already have been set by earlier pops.
 */
using Game.Scripts.Additions.UI;

namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>The customer reaches out, and the full cup carried to their hand stays in it.</summary>
public sealed class CollectCocktailMission : MissionBase
{
    Cocktailer cocktailer = null!;
    CupsHolder cupsHolder = null!;
    CocktailCharacters cocktailCharacters = null!;
    ProgressBar progressBar = null!;
    MissionControllerLooped missionController = null!;
    BeachCocktailsSoundManager soundManager = null!;
    DottedLineCup dottedLineCup = null!;
    Character? character;

    public int CurrentProgressValue { get; private set; }
    public int MaxProgressValue { get; private set; }

    [Quack]
    void Construct(Cocktailer juicer, CupsHolder cups, CocktailCharacters customers, ProgressBar bar,
        MissionControllerLooped missions, BeachCocktailsSoundManager sounds, DottedLineCup outline) =>
        (cocktailer, cupsHolder, cocktailCharacters, progressBar, missionController, soundManager, dottedLineCup) =
        (juicer, cups, customers, bar, missions, sounds, outline);

    protected override void Mission()
    {
        cocktailer.OnCupMoveToTarget += OnCupServed;
        dottedLineCup.Show(cupsHolder.CurrentCup?.Dottedline);
        cocktailCharacters.CurrentCharacter?.SetAnimation(CharacterState.AskingACocktail);
    }

    /// <summary>
    /// Covers a mission disabled before the cup arrives; removing a handler that is already gone
    /// does nothing.
    /// </summary>
    protected override void OnDisable() => cocktailer.OnCupMoveToTarget -= OnCupServed;

    void OnCupServed()
    {
        cocktailer.OnCupMoveToTarget -= OnCupServed;
        dottedLineCup.Hide();
        // Both values are one above the loop counts: with LoopsCount 4, the first cup gives 1 of
        // 5, and the bar is full when CompletedLoopsCount reaches 4.
        CurrentProgressValue = missionController.CompletedLoopsCount + 1;
        MaxProgressValue = missionController.LoopsCount + 1;
        progressBar.SetProgress(MaxProgressValue, CurrentProgressValue);
        soundManager.PlayPuff();
        if (cupsHolder.CurrentCup is not { } cup || cocktailCharacters.CurrentCharacter is not { } customer)
        {
            // Without a cup or customer no animation would call End, so the mission ends here.
            End();
            return;
        }
        cup.Launcher?.Launch();
        character = customer;
        cup.FollowBone(customer.SkeletonAnimation);
        customer.SetAnimation(CharacterState.CupInHand, End);
    }
}
