namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Opens the level picked last; with none picked, or once the scene is being left, the start button does nothing.</summary>
public sealed class GameStarter : Component
{
    public required ScenesContainer scenes;
    public required LevelsInitializer levels;

    int currentlyChosenScene;

    public void OnLevelSelected(int level) => currentlyChosenScene = level;

    public void StartGame()
    {
        if (currentlyChosenScene > 0 && !SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(scenes.GetSceneById(currentlyChosenScene - 1));
    }

    protected override void OnEnable() => levels.LevelSelected += OnLevelSelected;

    protected override void OnDisable() => levels.LevelSelected -= OnLevelSelected;
}

/// <summary>The green button that starts the picked level.</summary>
public sealed class StartLevelButton : Component
{
    public required GameStarter starter;

    Button myButton = null!;

    protected override void Awake()
    {
        myButton = Node.Require<Button>();
        myButton.Clicked += starter.StartGame;
    }
}
