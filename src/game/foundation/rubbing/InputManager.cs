namespace Bunting.Game.Foundation.Rubbing;

/// <summary>Follows the rubbing finger in the world, from its press to its release.</summary>
public sealed class InputManager : Component
{
    /// <summary>The camera that the finger is seen through; the main one unless set.</summary>
    public Camera? cam;

    Vec2 touchPosition;
    bool lockTouchListener;

    public event Action? OnMouseButtonDown;
    public event Action? OnMouseButtonUp;

    public void Init() => touchPosition = Vec2.Zero;

    public bool IsListenerLocked() => lockTouchListener;

    public Vec2 GetTouchPosition() => touchPosition;

    public void LockListener(bool isLock) => lockTouchListener = isLock;

    public void Process()
    {
        if (Pointer.Pressed)
        {
            LockListener(false);
            ReadTouch();
            OnMouseButtonDown?.Invoke();
        }
        else if (Pointer.Released)
        {
            LockListener(true);
            OnMouseButtonUp?.Invoke();
        }
        else if (!lockTouchListener)
        {
            ReadTouch();
        }
    }

    void ReadTouch()
    {
        if (Touches.Count > 0)
            touchPosition = (cam ?? Camera.Main).ScreenToWorld(Touches.Get(0).Position);
    }
}
