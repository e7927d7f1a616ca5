/*
 * Listens for the inactivity event while enabled, opens the target house through UIController, and
 * once the dimming is complete makes one of its residents, drawn at random, the birthday child.
 */
namespace Map;

/// <summary>Picks for a child who does nothing. It never overrules a choice that has been made.</summary>
public sealed class AutoCharacterChooser : Component
{
    public required House targetHouse;
    public required BirthdayPersonInstaller birthdayPersonInstaller;
    public required UIController uiController;

    TouchActivity activity = null!;

    [Quack]
    public void Construct(TouchActivity activity) => this.activity = activity;

    protected override void OnEnable() => activity.OnNonActivity += OpenHouse;

    protected override void OnDisable() => activity.OnNonActivity -= OpenHouse;

    void OpenHouse()
    {
        if (birthdayPersonInstaller.Chosen is null)
            uiController.ShowHouse(targetHouse, Choose);
    }

    void Choose()
    {
        // The fade takes time and a child may have been tapped during it, so the choice is checked
        // again.
        if (birthdayPersonInstaller.Chosen is null)
            birthdayPersonInstaller.SetBirthdayPerson(Rng.Pick(targetHouse.CharacterInHouses).CharacterName);
    }
}
