/*
 * Loads the waiting resources and then the target scene, and completes once that scene is active.
 * Subclasses return LoadTargetScene from their LoadAction and map the load's progress to the bar
 * in ShownProgress.
 */
namespace QRV.SceneManagement;

/// <summary>A transition that loads its target in place of everything else.</summary>
public abstract class SceneChangingTransition(string scene, float duration) : TransitionHandler(scene, duration)
{
    protected const float FirstProgress = 0.01f;

    SceneLoad? operation;

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        // Before the load begins there is no operation; LoadTargetScene then takes over the
        // permission stored by the base.
        operation?.AllowActivation = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>What the bar shows for the progress of the scene's own load.</summary>
    protected abstract float ShownProgress(float sceneProgress);

    protected IEnumerator<Wait> LoadTargetScene()
    {
        var startTime = Clock.RealTime;
        yield return Wait.For(LoadWaitingResources());

        Channel.Log($"Load target scene: {target_scene}");
        // The fallback replaces target_scene itself, because the final wait checks that name for
        // the active scene.
        if (!SceneDirector.CanLoad(target_scene))
            target_scene = SceneLoaderBase.first_scene;
        if (!SceneDirector.CanLoad(target_scene))
        {
            Channel.Error($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(layer_above_fade: true);
            yield break;
        }

        operation = SceneDirector.Load(target_scene);
        operation.AllowActivation = IsSceneActivationAllowed();
        // The least duration counts from before the resources: of 2 seconds, resources that took
        // 1.5 leave 0.5 for this loop.
        while (!operation.IsDone || !HasLastedLongEnough(startTime))
        {
            SceneLoaderBase.ChangeLoadProgress(MathF.Min(ShownProgress(operation.Progress), 1));
            yield return Wait.Frame;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        yield return Wait.Until(() => IsSceneActivationAllowed() && SceneLoaderBase.IsSceneActive(target_scene));
        Complete();
    }
}
