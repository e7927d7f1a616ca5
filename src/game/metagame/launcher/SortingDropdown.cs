namespace DebugScene;

/// <summary>
/// Filters the stories. The first option shows all, the last those marked for testing, the others a location's.
/// </summary>
public sealed class SortingDropdown : Component
{
    public required List<SceneButton> sceneButtons;
    public required Dropdown dropdown;

    protected override void Start() =>
        dropdown.Changed += option => sceneButtons.ForEach(button => button.Node.SetActive(Passes(button, option)));

    bool Passes(SceneButton button, int option) => option == dropdown.options.Count - 1
        ? button.NeedTest
        : option == 0 || button.SceneParametersList.Any(entry => entry.Location == (Locations)option);
}
