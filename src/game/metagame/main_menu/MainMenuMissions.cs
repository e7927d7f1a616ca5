/*
 * Runs the main menu from its first moment to the end of its mission. Mission sets the children
 * circling and waits; a tap on the play button stops them, plays the button's animation, frees the
 * balloons and ends the mission after a delay.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Game.MainMenu;

/// <summary>
/// The children dance round the cake until the play button is tapped; then the balloons fly and the game begins.
/// </summary>
public sealed class MainMenuMissions : MissionBase
{
    public required BalloonsSpawner balloonsSpawner;
    public required CharacterContainer characters;
    public required InteractivityController interactivityController;
    public required CycleManagerPositions cycleManagerPositions;
    public required Button button;
    public required MainAnimation mainAnimation;
    public float sceneChangeTime;
    public List<Button> anyButtons = [];

    protected override void Mission()
    {
        button.Clicked += PlayButtonClick;
        // Must come before Activate, which looks up the place where the first child now stands.
        interactivityController.SpawnOnStartPlaces();
        cycleManagerPositions.Activate();
        foreach (var child in characters.Characters)
            child.SetInteractable(false);
    }

    void PlayButtonClick()
    {
        // Frozen first, so that a second tap can't schedule End again.
        foreach (var frozen in anyButtons.Append(button))
            frozen.Interactable = false;
        cycleManagerPositions.Deactivate();
        mainAnimation.OnClick();
        balloonsSpawner.LetUpAllBalloons();
        this.AfterRealSeconds(sceneChangeTime, End);
    }
}
