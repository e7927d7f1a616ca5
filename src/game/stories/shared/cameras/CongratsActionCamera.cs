namespace Bunting.Game.Stories.Shared.Cameras;

/// <summary>The camera of the parties and of the sky lanterns.</summary>
public sealed class CongratsActionCamera : ActionCamera
{
    /// <summary>Only the size returns: the caller moves the camera, whatever <paramref name="resetPosition"/> says.</summary>
    public void ResetZoomToStart(float duration, Action? completeCallback, bool resetPosition)
    {
        StopZoom();
        Zoom(StartOrthographicSize, duration, completeCallback);
    }
}
