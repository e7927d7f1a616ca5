/*
 * Chooses a finger hint from the mission now running and the state of the tray or lever. ShowHint
 * builds a tap or a drag and hands it to Play, which keeps the running finger in tutorial so that
 * HideHint can stop it. When no case fits, it registers activity instead, as it also does whenever
 * a mission ends.
 */
using QRV_Tutorials;
using Stories.Childrens.Beach.Cocktails.Missions;
using Stories.Childrens.Beach.Cocktails.UI;

namespace Stories.Childrens.Beach.Cocktails.Tutorial;

/// <summary>
/// Shows an idle child the step of the moment: the card of the wished fruit, or a swipe along the tray when that card is
/// scrolled away; the lever; the full cup carried to the customer's hand.
/// </summary>
public sealed class CocktailsTutorialKernel : IdleHint
{
    const float SwipeSeconds = 1;
    const float CarrySeconds = 1;
    const int Loops = 2;

    public required CocktailRequester requester;
    public required CocktailIngredientsPanel panel;
    public required MissionController missionController;
    public required Cocktailer cocktailer;
    public required Node fingerDragTarget;

    FingerTutorial? tutorial;

    protected override void Start() => missionController.OnMissionEnded += touchActivity.RegisterActivity;

    protected override void OnDestroy() => missionController.OnMissionEnded -= touchActivity.RegisterActivity;

    protected override void ShowHint()
    {
        switch (missionController.Current)
        {
            // CurrentIngredient keeps the previous customer's wish until the next one is drawn, so
            // the tray must be shown as well before a card is pointed out.
            case SelectIngredientMission when requester.CurrentIngredient is { } wish && panel.IsShown:
                if (panel.IsInView(wish.Name) && panel.HolderOf(wish.Name) is { } card)
                    Play(new Tap(card.Node));
                else
                    Play(new Drag(panel.viewport.WorldBounds.Center + (0, -1.5), panel.viewport.WorldBounds.Center + (0, 1.5), SwipeSeconds));
                break;
            // While the lever is being pulled it takes no press, so this case fails and control
            // falls to the default.
            case DoCocktailMission when cocktailer.Rotator.IsInteractive:
                Play(new Tap(cocktailer.HandlePosition));
                break;
            case CollectCocktailMission:
                Play(new Drag(cocktailer.CupPosition, fingerDragTarget, CarrySeconds));
                break;
            default:
                touchActivity.RegisterActivity();
                break;
        }
    }

    protected override void HideHint()
    {
        tutorial?.Stop();
        tutorial = null;
    }

    void Play(ITutorialPrimitive primitive)
    {
        // Stopping the earlier finger first keeps its reference from being overwritten while it
        // still plays.
        HideHint();
        tutorial = new FingerTutorial(primitive).SetLoops(Loops);
        tutorial.Play();
    }
}
