using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;
using VantoIC;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>A mission of any of the four maps, which all tell a first visit from a return.</summary>
public abstract class MapMission : MissionBase
{
    protected ProgressController Progress { get; private set; } = null!;
    protected CameraController CameraController { get; private set; } = null!;
    protected CharacterContainer CharacterContainer { get; private set; } = null!;
    protected DecorationController Decorations { get; private set; } = null!;

    protected bool IsReturn => Progress.BeenOncePlayed || SceneLoaderBase.GetPreviousSceneName() != nameof(Scenes.ChooseLocation);

    /// <summary>The camera size that shows a picture from side to side.</summary>
    protected static float SizeAcross(SpriteRenderer picture) =>
        CameraFitSprite.GetTargetOrthoSize(picture, CameraFitSprite.FitType.Horizontal);

    /// <summary>
    /// Starts the map afresh if it was just chosen, works out its progress, and restores or stores its decorations.
    /// </summary>
    protected void BeginVisit()
    {
        if (SceneLoaderBase.GetPreviousSceneName() is nameof(Scenes.DebugScene) or nameof(Scenes.ChooseLocation))
            Progress.ResetAllCount();
        Progress.CheckProgress();
        if (IsReturn)
            Decorations.LoadProgressOnScene();
        else
            Decorations.SaveProgressOnScene();
    }

    [Quack]
    void Construct(
        ProgressController progress, CameraController camera, CharacterContainer characters, DecorationController decorations) =>
        (Progress, CameraController, CharacterContainer, Decorations) = (progress, camera, characters, decorations);
}
