/*
 * Waits for the birthday child's OnRunToHat, then plays two moves in a row: in on the hat's
 * landing point, and back to the child. Initialization must have published BirthdayPlayer before
 * Start runs.
 */
namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>Closes in on the catch, then settles on the birthday child.</summary>
public sealed class SeagullAndHatCamera : Component
{
    public required Camera camera;
    public float zoomOnPercent = 50;
    public float zoomOutPercent = 10;
    public float moveBackDuration = 1.5f;
    public Vec2 offsetBackZoom = (0, 1.5);

    protected override void Start() => Initialization.BirthdayPlayer.OnRunToHat += ZoomOnCatch;

    void ZoomOnCatch()
    {
        var (hat, birthday) = (Initialization.Hat, Initialization.BirthdayPlayer);
        birthday.OnRunToHat -= ZoomOnCatch;
        // The close-up lasts for the hat's whole fall and half the child's jump.
        var seconds = hat.DropDownDuration + birthday.JumpDuration / 2;
        new Sequence()
            .Append(Node.TweenMove(hat.DropDownPoint, seconds))
            .Join(camera.TweenSize(camera.Size * (1 - zoomOnPercent / 100), seconds))
            .OnComplete(MoveBack);
    }

    /// <summary>
    /// Sizes and positions are read when the close-up has ended: a size of 10 has become 5, and 10
    /// percent more makes 5.5, not 11.
    /// </summary>
    void MoveBack() => new Sequence()
        .Append(Node.TweenMove(Initialization.BirthdayPlayer.Node.Position + offsetBackZoom, moveBackDuration)
            .SetEase(Ease.InOutSine))
        .Join(camera.TweenSize(camera.Size * (1 + zoomOutPercent / 100), moveBackDuration));
}
