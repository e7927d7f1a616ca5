/*
 * Stores an anchor's two handles as offsets in its node's space and tells the owning curve when
 * its shape changes. Setters mark the curve dirty at once, while Update notices moves made through
 * the node itself. Setting one handle may also move the other or change the style.
 */
namespace Bunting.Game.Foundation.Curves;

/// <summary>An anchor of a <see cref="BezierCurve"/>. Handle 1 points back along the curve and handle 2 forward.</summary>
public sealed class BezierPoint : Component
{
    public HandleStyle handleStyle;

    [Copied] BezierCurve? owner;
    [Copied] Vec2 backHandle;
    [Copied] Vec2 forwardHandle;
    Vec2 lastPosition;

    public BezierPoint()
    {
    }

    /// <summary>
    /// Sets the owner without listing the point, which the curve does in a step of its own.
    /// </summary>
    internal BezierPoint(BezierCurve curve) => owner = curve;

    public enum HandleStyle { Connected, Broken, None }

    public BezierCurve? Curve
    {
        get => owner;
        set
        {
            if (owner == value)
                return;
            // The point leaves its old curve before it joins the end of the new one's list.
            owner.OrNull()?.RemovePoint(this);
            owner = value;
            owner?.AddPoint(this);
        }
    }

    public Vec2 Position
    {
        get => Node.Position;
        set
        {
            Node.Position = value;
            owner?.SetDirty();
        }
    }

    public Vec2 LocalPosition
    {
        get => Node.LocalPosition;
        set
        {
            Node.LocalPosition = value;
            owner?.SetDirty();
        }
    }

    public Vec2 Handle1 { get => backHandle; set => SetHandle(ref backHandle, ref forwardHandle, value); }
    public Vec2 Handle2 { get => forwardHandle; set => SetHandle(ref forwardHandle, ref backHandle, value); }
    public Vec2 GlobalHandle1 { get => Node.ToWorld(Handle1); set => Handle1 = Node.ToLocal(value); }
    public Vec2 GlobalHandle2 { get => Node.ToWorld(Handle2); set => Handle2 = Node.ToLocal(value); }

    /// <summary>Multiplies the local position and both handles, axis by axis.</summary>
    internal void Scale(Vec2 factor)
    {
        (backHandle, forwardHandle) = (backHandle * factor, forwardHandle * factor);
        // Goes through the property to mark the curve dirty. The handles above are written to
        // their fields, so that scaling neither mirrors them nor changes the style.
        LocalPosition *= factor;
    }

    protected override void Update()
    {
        // Compares world positions, so a move of a parent node counts too.
        if (Position == lastPosition)
            return;
        owner?.SetDirty();
        lastPosition = Position;
    }

    void SetHandle(ref Vec2 handle, ref Vec2 other, Vec2 value)
    {
        if (handle == value)
            return;
        handle = value;
        // A connected point keeps its handles opposite: (1,2) on one puts (-1,-2) on the other.
        // With any other style the handle moves alone and the style becomes Broken, so None ends
        // once a handle is changed.
        if (handleStyle == HandleStyle.Connected)
            other = -value;
        else
            handleStyle = HandleStyle.Broken;
        owner?.SetDirty();
    }
}
