namespace Map;

/// <summary>Leaves the village once the birthday child has been named.</summary>
public sealed class MapSceneLoader : Component
{
    public Scenes nextScene;

    BirthdayPersonInstaller choice = null!;

    [Quack]
    public void Construct(BirthdayPersonInstaller choice) => this.choice = choice;

    protected override void OnEnable() => choice.OnPersonInstalled += Leave;

    protected override void OnDisable() => choice.OnPersonInstalled -= Leave;

    void Leave()
    {
        // The back button may have been pressed while the name was being said.
        if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoader.SwitchToScene(nextScene);
    }
}
