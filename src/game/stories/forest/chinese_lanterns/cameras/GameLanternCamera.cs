namespace Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

/// <summary>The lantern story's camera and the pieces on it that follow a lantern and zoom.</summary>
public sealed class GameLanternCamera : Component
{
    public required CameraTrackLantern cameraTrackLantern;
    public required LanternCameraZoom cameraZoomLantern;
    public required Camera mainCamera;

    public CameraTrackLantern CameraTrackLantern => cameraTrackLantern;
    public LanternCameraZoom CameraZoomLantern => cameraZoomLantern;
    public Camera Camera => mainCamera;
}
