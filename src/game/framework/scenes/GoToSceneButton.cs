namespace QRV.SceneManagement;

/// <summary>Switches to a scene when its object is clicked.</summary>
public sealed class GoToSceneButton : PointerClickBase
{
    public Scenes target;

    /// <summary>A scene's name, which wins over <see cref="target"/> when it is not empty.</summary>
    public string safeTarget = "";

    public bool resetGameMode;

    protected override void Click(PointerEvent eventData)
    {
        // A second way out, let go of while the first is fading, comes too late.
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}
