namespace Game.Stories.Childrens.Boat.WaterPistols.Shooting;

/// <summary>The shooting zone: a finger held on it steers the crosshair, and the pistol fires for as long as it stays.</summary>
public sealed class AimController : Component, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    public float fireRate = 0.1f;
    public float aimSpeed = 0.5f;
    public required WaterPistiolController controller;
    public required Aim aim;

    /// <summary>Added to the finger's point, so that the crosshair shows above the finger rather than under it.</summary>
    public Vec2 offset;

    Vec2? lastPoint;
    Routine? firing;

    public void StopMove()
    {
        firing?.Stop();
        firing = null;
        aim.Move = false;
    }

    public void OnMouseDown()
    {
        if (aim.StopMove)
            return;
        lastPoint = null;
        Steer();
        firing?.Stop();
        firing = StartRoutine(Fire());
        aim.Move = true;
    }

    public void OnMouseDrag()
    {
        if (!aim.StopMove)
            Steer();
    }

    public void OnMouseUp()
    {
        if (!aim.StopMove)
            StopMove();
    }

    void Steer()
    {
        var point = Camera.Main.ScreenToWorld(Pointer.Position);
        if (point == lastPoint)
            return;
        (aim.Position, aim.Speed, lastPoint) = (point + offset, aimSpeed, point);
    }

    IEnumerator<Wait> Fire()
    {
        while (true)
        {
            controller.Fire(aim.Node.Position);
            yield return Wait.Seconds(fireRate);
        }
    }
}
