/*
 * Plays the opening as one camera sequence with the scene's action beside it. Awake puts the
 * camera at its starting height; Mission then lowers it in two stretches, waits, and closes in on
 * the birthday holder, passing End to that last zoom. The lanterns are set on their holders at
 * once, and the birthday child sets off on a timer of its own.
 */
using Bunting.Game.Stories.Shared.Cameras;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;

/// <summary>The camera comes down from the stars to the children, lit lanterns hover, and it closes in on the birthday holder.</summary>
public sealed class StartCutSceneMission : MissionBase
{
    public required GameLanternCamera gameLanternCamera;
    public required CongratsActionCamera congratsActionCamera;
    public float delayRunBirthdayToHolder = 1.7f;
    public required Node startPositionCamera;
    public required Node centerPositionCamera;
    public required Node endPositionCamera;
    public float movingDuration = 4;
    public float cameraZoomPercent = 10;
    public Vec2 cameraZoomOffset;
    public float zoomPercent = 45;
    public float delayZoomLantern = 1.5f;

    CharactersManager charactersManager = null!;
    LanternsManager lanternsManager = null!;

    [Quack]
    void Construct(CharactersManager characters, LanternsManager lanterns) =>
        (charactersManager, lanternsManager) = (characters, lanterns);

    protected override void Awake() => gameLanternCamera.Node.Y = startPositionCamera.Y;

    protected override void Mission()
    {
        var camera = gameLanternCamera.Node;
        var size = gameLanternCamera.CameraZoomLantern.OrthographicCameraSize;
        // With the defaults the first stretch takes 4 seconds and the second another 4, with the
        // joined zoom running beside it to 90 hundredths of the size, so 5 becomes 4.5. After a
        // wait of 1.5 seconds the last zoom starts at 9.5 seconds.
        new Sequence()
            .Append(camera.TweenMoveY(centerPositionCamera.Y, movingDuration).SetEase(Ease.Linear))
            .Append(camera.TweenMoveY(endPositionCamera.Y, movingDuration).SetEase(Ease.Linear))
            .Join(gameLanternCamera.Camera.TweenSize(size * (1 - cameraZoomPercent / 100), movingDuration))
            .AppendInterval(delayZoomLantern)
            .AppendCallback(() => congratsActionCamera.ZoomToPoint(congratsActionCamera.CloserBy(zoomPercent), 1,
                lanternsManager.BirthdayLanternHolder.Node.Position + cameraZoomOffset, End))
            .SetTarget(Node);
        lanternsManager.InitLanternsOnHolders();
        // At the default 1.7 seconds the camera is still on its first stretch down.
        this.AfterRealSeconds(delayRunBirthdayToHolder, () => charactersManager.BirthdayCharacter.MoveToLanternHolder(true, null));
    }
}
