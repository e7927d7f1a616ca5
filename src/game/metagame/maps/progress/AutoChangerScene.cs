/*
 * Sends the player into a randomly picked story when touchActivity reports that nobody is touching
 * the map. ChangeScene acts only once beginMission has raised OnMissionStart, and no longer after
 * StopAutoChanger, since nothing here sets isActive back to true.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

/// <summary>Enters a random story when an open map has been left alone for long.</summary>
public sealed class AutoChangerScene : Component
{
    public required TouchActivity touchActivity;
    public MissionBase beginMission = null!;
    public List<MiniGameButton> miniGameButtons = [];

    bool isActive = true;
    bool decorationIsCompleted;

    public void StopAutoChanger() => (isActive, touchActivity.DisableRegistryOnNonActivity) = (false, false);

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += ChangeScene;
        beginMission.OnMissionStart += DecorationIsCompleted;
    }

    protected override void OnDisable() => touchActivity.OnNonActivity -= ChangeScene;

    void DecorationIsCompleted() => decorationIsCompleted = true;

    void ChangeScene()
    {
        // Calling GoToSceneLogic directly counts the entry as a press would, but raises no
        // OnButtonClick.
        if (decorationIsCompleted && isActive && miniGameButtons.Count > 0)
            Rng.Pick(miniGameButtons).GoToSceneLogic();
    }
}
