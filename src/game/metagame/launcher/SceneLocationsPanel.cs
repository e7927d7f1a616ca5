/*
 * Fills the location panel when a SceneButton raises its static OnClick, to which it listens only
 * while enabled. All location buttons are hidden first, then the one for each scene's location is
 * shown and given that scene to start.
 */
namespace DebugScene;

/// <summary>Offers the locations of a story that has several scenes.</summary>
public sealed class SceneLocationsPanel : Component
{
    public required Node panel;
    public required Label gameName;
    public required List<SceneLocationButton> sceneLocationButtons;

    protected override void OnEnable() => SceneButton.OnClick += OpenSceneLocationPanel;

    protected override void OnDisable() => SceneButton.OnClick -= OpenSceneLocationPanel;

    void OpenSceneLocationPanel(IReadOnlyList<SceneParameters> scenes, string name)
    {
        panel.SetActive(true);
        gameName.Text = name;
        sceneLocationButtons.ForEach(button => button.Node.SetActive(false));
        foreach (var entry in scenes)
        {
            // Throws if no button has this location; of two scenes in one location, the later
            // takes the button.
            var button = sceneLocationButtons.First(button => button.Location == entry.Location);
            button.Node.SetActive(true);
            button.SetSceneParameters(entry);
        }
    }
}
