namespace DebugScene;

/// <summary>Starts the scene that a story has in one location.</summary>
public sealed class SceneLocationButton : PointerClickBase
{
    public Locations location;

    SceneParameters parameters;

    public Locations Location => location;

    public void SetSceneParameters(SceneParameters value) => parameters = value;

    protected override void Click(PointerEvent eventData)
    {
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(parameters.Scene);
    }
}
