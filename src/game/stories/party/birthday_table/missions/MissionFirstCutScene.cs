/*
 * Holds the mission open for one camera move: End is passed as the completion callback, so the
 * mission finishes only when the orthographic size worked out from the sprite is reached.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using VantoIC;

namespace Stories.Childrens.Congrats;

/// <summary>Zooms until a picture's width fills the screen.</summary>
sealed class MissionFirstCutScene : MissionBase
{
    public required CameraController cameraController;
    public required SpriteRenderer targetsprite;

    protected override void Mission() =>
        cameraController
            .SetOrthoSize(CameraFitSprite.GetTargetOrthoSize(targetsprite, CameraFitSprite.FitType.Horizontal))
            .OnMoveComplete(End);
}
